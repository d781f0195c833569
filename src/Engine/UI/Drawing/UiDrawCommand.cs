namespace Coinmill.Engine.UI;

/// <summary>
/// One step of drawing the interface: a <see cref="SpriteQuad"/> or a <see cref="TextRun"/>. Each graphic keeps one
/// command and rewrites it every frame it draws, so a frame allocates none; read a command within its frame.
/// </summary>
public abstract class UiDrawCommand
{
    /// <summary>The screen rect, in design units, outside which nothing of this command shows; none when unclipped.</summary>
    public Rect? Clip { get; internal set; }

    /// <summary>The final colour: the graphic's colour with every canvas group's alpha multiplied in.</summary>
    public Color Color { get; internal set; } = Color.White;

    /// <summary>A gradient multiplied into <see cref="Color"/> across the graphic; none for a plain colour.</summary>
    public GradientFill? Gradient { get; internal set; }

    /// <summary>A band of light over the graphic, added to its colour where it is opaque; none while no shine shows.</summary>
    public ShineFill? Shine { get; internal set; }

    /// <summary>Breaks the graphic up into noise with a glowing rim; none while it is whole.</summary>
    public DissolveFill? Dissolve { get; internal set; }

    /// <summary>Takes off what the effects put on last frame, before the command is written again.</summary>
    internal virtual void ClearEffects()
    {
        Gradient = null;
        Shine = null;
        Dissolve = null;
    }
}
