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
        var point = ScreenCenterOf(target);
        using (Runtime.Enter())
        {
            UiSystem.For(Runtime).LayOut();
            if (!UiSystem.For(Runtime).Events.Reaches(target, point))
            {
                var hit = UiSystem.For(Runtime).Events.HitTest(point);
                throw new InvalidOperationException($"{target.Name} cannot be pressed: at {point} the finger meets {hit?.Node.Name ?? "nothing"}.");
            }
        }

        UiSystem.For(Runtime).Pointer.Press(point);
        Step();
    }

    public void Press(Component target) => Press(target.Node);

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
