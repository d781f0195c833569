namespace Coinmill.Engine.UI;

/// <summary>Overrides the sizes a node offers to the layout, or takes it out of its group's layout.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    private bool _ignoreLayout;
    private float _minWidth = -1f;
    private float _minHeight = -1f;
    private float _preferredWidth = -1f;
    private float _preferredHeight = -1f;
    private float _flexibleWidth = -1f;
    private float _flexibleHeight = -1f;

    /// <summary>The group above places and sizes everything else, and leaves this node alone.</summary>
    public bool IgnoreLayout { get => _ignoreLayout; set => Set(ref _ignoreLayout, value); }

    public float MinWidth { get => _minWidth; set => Set(ref _minWidth, value); }

    public float MinHeight { get => _minHeight; set => Set(ref _minHeight, value); }

    public float PreferredWidth { get => _preferredWidth; set => Set(ref _preferredWidth, value); }

    public float PreferredHeight { get => _preferredHeight; set => Set(ref _preferredHeight, value); }

    public float FlexibleWidth { get => _flexibleWidth; set => Set(ref _flexibleWidth, value); }

    public float FlexibleHeight { get => _flexibleHeight; set => Set(ref _flexibleHeight, value); }

    public int LayoutPriority { get; set; } = 1;

    public void CalculateLayoutHorizontal()
    {
    }

    public void CalculateLayoutVertical()
    {
    }

    private void Set<T>(ref T field, T value)
    {
        field = value;
        if (Node is not null)
        {
            UiSystem.MarkLayoutDirty(Node);
        }
    }
}
