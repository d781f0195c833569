using Coinmill.Engine.UI;

/// <summary>Hides a whole canvas by switching it off.</summary>
public sealed class QAHideCanvasContent : QAHideContentBase
{
    /// <summary>The canvas of the own node unless set.</summary>
    public Canvas? canvas;

    public override void ToggleContent()
    {
        if ((canvas ??= Node.GetComponent<Canvas>()) is { } target)
        {
            target.Enabled = !target.Enabled;
        }
    }
}
