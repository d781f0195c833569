using System.Numerics;

namespace Coinmill.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>
    /// Scrolls until <paramref name="target"/>, a rect inside the content, has its top edge <paramref name="margin"/>
    /// units below the viewport's top (in a sideways view, its left edge that far right of the viewport's left),
    /// as far as the content's ends allow. It lays out the content first, so it works on a list just built.
    /// Over <paramref name="duration"/> real seconds with an in-out sine, or at once for zero; returns the tween,
    /// which has the content's rect as its target, or none when instant.
    /// </summary>
    public Tween? ScrollTo(RectTransform target, float duration = 0f, float margin = 0f)
    {
        if (Content is null)
        {
            throw new InvalidOperationException($"The scroll view '{Node.Name}' has no content to scroll.");
        }

        if (!target.Node.IsChildOf(Content.Node))
        {
            throw new ArgumentException($"'{target.Node.Name}' is not inside the content of '{Node.Name}'.", nameof(target));
        }

        UiSystem.ForceRebuild(Content);
        Tween.KillAll(Content);
        StopMovement();
        var view = ViewRect.Rect;
        var shown = RectInView(target);
        var delta = Mask(new Vector2(view.X + margin - shown.X, view.YMax - margin - shown.YMax));
        delta += CalculateOffset(delta);
        if (duration <= 0f)
        {
            MoveContent(delta);
            return null;
        }

        var end = Content.AnchoredPosition + ToContentParent(Mask(delta));
        return Content.AnchorMoveTo(end, duration).SetEase(Ease.InOutSine).SetUnscaledTime();
    }
}
