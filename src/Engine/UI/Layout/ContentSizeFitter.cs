/*
 * Writes the minimum or preferred size that LayoutSizes finds into the node's own rect, one axis
 * at a time, leaving an unconstrained axis alone. Setting a mode only marks the layout dirty; the
 * rect changes when the SetLayout methods are called.
 */
namespace Coinmill.Engine.UI;

/// <summary>Sizes its own rect to what its content would like: a label's text, a group's children.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode HorizontalFit
    {
        get => _horizontalFit;
        set
        {
            _horizontalFit = value;
            MarkDirty();
        }
    }

    public FitMode VerticalFit
    {
        get => _verticalFit;
        set
        {
            _verticalFit = value;
            MarkDirty();
        }
    }

    public void SetLayoutHorizontal() => Fit(RectAxis.Horizontal, _horizontalFit);

    /// <summary>
    /// Belongs after the horizontal pass, because a wrapping label's preferred height depends on
    /// the width set there.
    /// </summary>
    public void SetLayoutVertical() => Fit(RectAxis.Vertical, _verticalFit);

    private void Fit(RectAxis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }

        var rect = RectTransform.Of(Node);
        var size = mode == FitMode.MinSize ? LayoutSizes.Min(rect, (int)axis) : LayoutSizes.Preferred(rect, (int)axis);
        rect.SetSizeWithCurrentAnchors(axis, size);
    }

    private void MarkDirty()
    {
        // A mode can be set before there is a node, when there is no layout to mark.
        if (Node is not null)
        {
            UiSystem.MarkLayoutDirty(Node);
        }
    }
}
