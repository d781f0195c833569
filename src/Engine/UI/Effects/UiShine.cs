namespace Coinmill.Engine.UI;

/// <summary>
/// Sweeps a band of light over the graphics of its node (an image's opaque part, a label's letters). The band
/// shows while <see cref="Location"/> runs from 0 to 1; <see cref="Play"/> runs it once or, with
/// <see cref="Loop"/>, again after every <see cref="LoopDelay"/>. The draw list carries it as
/// <see cref="UiDrawCommand.Shine"/>.
/// </summary>
public sealed class UiShine : Component, IUiDrawEffect
{
    private float _location;
    private UiEffects? _effects;

    /// <summary>0: the band waits before the graphic; 1: it has passed. Either end shows nothing.</summary>
    public float Location
    {
        get => _location;
        set => _location = Mathx.Clamp01(value);
    }

    /// <summary>The band's width as a fraction of the graphic.</summary>
    public float Width { get; set; } = 0.25f;

    /// <summary>0 for hard edges, 1 for a band that fades from its middle out.</summary>
    public float Softness { get; set; } = 0.7f;

    public float Brightness { get; set; } = 0.75f;

    /// <summary>Degrees counter-clockwise of the way the band travels; the default runs left to right, leaning.</summary>
    public float Rotation { get; set; } = -25f;

    public Color Color { get; set; } = Color.White;

    /// <summary>0 adds plain light; towards 1 the light takes each point's own colour, which keeps a label's outline dark.</summary>
    public float Gloss { get; set; }

    /// <summary>Seconds of one sweep.</summary>
    public float Duration { get; set; } = 0.8f;

    public bool Loop { get; set; }

    /// <summary>Seconds between sweeps when looping.</summary>
    public float LoopDelay { get; set; } = 2f;

    /// <summary>Sweeps in real time, so a paused game still shines.</summary>
    public bool UnscaledTime { get; set; } = true;

    public bool PlayOnEnable { get; set; }

    Node IUiDrawEffect.Source => Node;

    /// <summary>Sweeps from the start, once or in a loop, replacing a sweep under way.</summary>
    public Tween Play()
    {
        Stop();
        Tween sweep = this.Sweep(Duration).SetUnscaledTime(UnscaledTime);
        if (!Loop)
        {
            return sweep;
        }

        return Sequence.Create().Append(sweep).AppendInterval(LoopDelay).SetLoops(-1).SetUnscaledTime(UnscaledTime).SetTarget(this);
    }

    /// <summary>Ends the sweep and hides the band.</summary>
    public void Stop()
    {
        Tween.KillAll(this);
        Location = 0f;
    }

    protected internal override void OnEnable()
    {
        _effects = UiEffects.For(Runtime.RequireCurrent());
        _effects.Register(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        _effects?.Unregister(this);
        Tween.KillAll(this);
    }

    void IUiDrawEffect.Apply(UiDrawCommand command)
    {
        if (_location <= 0f || _location >= 1f || Brightness <= 0f || Color.A <= 0f)
        {
            return;
        }

        command.Shine = new ShineFill(AreaOf(Node, command), _location, Width, Softness, Brightness, Rotation, Color, Mathx.Clamp01(Gloss));
    }

    /// <summary>Where a command's graphic lies: a sprite's own corners, or the node's rect for text.</summary>
    internal static ScreenQuad AreaOf(Node node, UiDrawCommand command) => command is SpriteQuad quad
        ? quad.Corners
        : RectTransform.Of(node).ScreenQuadIn(Canvas.RootOf(node));
}
