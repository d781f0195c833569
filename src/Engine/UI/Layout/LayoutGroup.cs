namespace Coinmill.Engine.UI;

/// <summary>
/// Places and sizes the active children of its node. Positions along the vertical axis run from the top edge
/// down, as a list reads. Children are anchored to the top left corner while a group drives them.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    private readonly float[] _totalMin = new float[2];
    private readonly float[] _totalPreferred = new float[2];
    private readonly float[] _totalFlexible = new float[2];
    private Padding _padding;
    private Alignment _childAlignment;

    public Padding Padding
    {
        get => _padding;
        set => Set(ref _padding, value);
    }

    public Alignment ChildAlignment
    {
        get => _childAlignment;
        set => Set(ref _childAlignment, value);
    }

    public RectTransform RectTransform => RectTransform.Of(Node);

    public float MinWidth => _totalMin[0];

    public float PreferredWidth => _totalPreferred[0];

    public float FlexibleWidth => _totalFlexible[0];

    public float MinHeight => _totalMin[1];

    public float PreferredHeight => _totalPreferred[1];

    public float FlexibleHeight => _totalFlexible[1];

    public int LayoutPriority => 0;

    /// <summary>The children this group lays out, in order: active and with a rect.</summary>
    protected List<RectTransform> RectChildren { get; } = [];

    public virtual void CalculateLayoutHorizontal()
    {
        RectChildren.Clear();
        foreach (var child in Node.Children)
        {
            if (child.ActiveInHierarchy && RectTransform.On(child) is { } rect)
            {
                RectChildren.Add(rect);
            }
        }
    }

    public abstract void CalculateLayoutVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        _totalMin[axis] = totalMin;
        _totalPreferred[axis] = totalPreferred;
        _totalFlexible[axis] = totalFlexible;
    }

    protected float TotalMin(int axis) => _totalMin[axis];

    protected float TotalPreferred(int axis) => _totalPreferred[axis];

    protected float TotalFlexible(int axis) => _totalFlexible[axis];

    protected static float PaddingAlong(Padding padding, int axis) => axis == 0 ? padding.Horizontal : padding.Vertical;

    /// <summary>0 for left or top, 0.5 for centre, 1 for right or bottom.</summary>
    protected float AlignmentOnAxis(int axis) =>
        axis == 0 ? (int)_childAlignment % 3 * 0.5f : (int)_childAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size (padding not included) starts, from the left or top edge.</summary>
    protected float StartOffset(int axis, float requiredWithoutPadding)
    {
        var required = requiredWithoutPadding + PaddingAlong(_padding, axis);
        var surplus = RectTransform.Size[axis] - required;
        return (axis == 0 ? _padding.Left : _padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>Puts a child <paramref name="position"/> in from the left or top edge, with a size when one is given.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        var length = size ?? child.Size[axis];
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, position, length);
    }

    protected void Set<T>(ref T field, T value)
    {
        field = value;
        if (Node is not null)
        {
            UiSystem.MarkLayoutDirty(Node);
        }
    }
}
