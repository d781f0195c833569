using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Tests.Support;

public sealed partial class GameDriver
{
    /// <summary>
    /// Presses what is on screen at the middle of a node, through the same hit test as the mouse, and plays one
    /// frame. A node that is hidden, switched off or covered by something else fails the press.
    /// </summary>
    public void Press(Node target)
    {
        WaitForTheNoAdsWindowToClose(target);
        var point = ScreenCenterOf(target);
        using (Runtime.Enter())
        {
            UiSystem.For(Runtime).LayOut();
            if (!UiSystem.For(Runtime).Events.Reaches(target, point))
            {
                var hit = UiSystem.For(Runtime).Events.HitTest(point);
                throw new InvalidOperationException($"{target.Name} cannot be pressed: at {point} the finger meets {PathOf(hit?.Node)}.");
            }
        }

        UiSystem.For(Runtime).Pointer.Press(point);
        Step();
    }

    public void Press(Component target) => Press(target.Node);

    /// <summary>Where a node sits in its tree, from the root down, so a failed press says what was in the way.</summary>
    private static string PathOf(Node? node)
    {
        if (node is null)
        {
            return "nothing";
        }

        var names = new List<string>();
        for (var at = node; at is not null; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>Whether a press at the node's middle would reach it now.</summary>
    public bool CanPress(Node target)
    {
        using var scope = Runtime.Enter();
        UiSystem.For(Runtime).LayOut();
        return target.ActiveInHierarchy && UiSystem.For(Runtime).Events.Reaches(target, ScreenCenterOf(target));
    }

    private System.Numerics.Vector2 ScreenCenterOf(Node target) =>
        (target.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"{target.Name} is not on the interface.")).ScreenCenter;
}
