namespace Coinmill.Engine.UI;

/// <summary>
/// Something with sizes it would like, which layout groups and fitters read. A negative value means no opinion.
/// Horizontal values are asked for before vertical ones, so a height may depend on the width just set.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    /// <summary>Among several elements on one node the highest priority speaks.</summary>
    int LayoutPriority { get; }

    void CalculateLayoutHorizontal();

    void CalculateLayoutVertical();
}
