using Coinmill.Engine.UI;

/// <summary>Hides a picture or text by making it clear, and brings back the alpha it woke with.</summary>
public sealed class QAHideGraphicElementContent : QAHideContentBase
{
    /// <summary>The graphic of the own node unless set.</summary>
    public Graphic? maskableGraphic;

    private float defaultAlpha = 1f;

    public override void ToggleContent()
    {
        if (maskableGraphic is not { } graphic)
        {
            return;
        }

        graphic.Color = graphic.Color.WithAlpha(graphic.Color.A > 0f ? 0f : defaultAlpha);
    }

    protected override void Awake()
    {
        maskableGraphic ??= Node.GetComponent<Graphic>();
        if (maskableGraphic is not null)
        {
            defaultAlpha = maskableGraphic.Color.A;
        }
    }
}
