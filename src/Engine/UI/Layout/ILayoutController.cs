namespace Coinmill.Engine.UI;

/// <summary>Sets rect sizes and places during layout: widths first, then heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
