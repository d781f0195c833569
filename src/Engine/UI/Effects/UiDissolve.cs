using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// Breaks the graphics of its node up into noise as <see cref="EffectFactor"/> goes from 0 (whole) to 1 (gone),
/// with a glowing rim where they break. <see cref="Play"/> runs the factor from 0 to 1. The draw list carries it
/// as <see cref="UiDrawCommand.Dissolve"/>.
/// </summary>
public sealed class UiDissolve : Component, IUiDrawEffect
{
    private float _factor;
    private UiEffects? _effects;

    /// <summary>0: the graphic is whole; 1: it has gone.</summary>
    public float EffectFactor
    {
        get => _factor;
        set => _factor = Mathx.Clamp01(value);
    }

    /// <summary>How gradually each point goes, in noise units.</summary>
    public float Softness { get; set; } = 0.03f;

    /// <summary>How deep the glowing rim reaches, in noise units; 0 for none.</summary>
    public float EdgeWidth { get; set; } = 0.08f;

    public Color EdgeColor { get; set; } = new(1f, 0.82f, 0.35f);

    /// <summary>The size of the noise's cells in design units: larger breaks into bigger pieces.</summary>
    public float CellSize { get; set; } = 26f;

    public uint Seed { get; set; } = 1;

    /// <summary>Seconds <see cref="Play"/> takes.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Plays in game time unless set.</summary>
    public bool UnscaledTime { get; set; }

    Node IUiDrawEffect.Source => Node;

    /// <summary>Dissolves from whole to gone over <see cref="Duration"/>, replacing a run under way.</summary>
    public ToTween<float> Play()
    {
        Tween.KillAll(this);
        return this.Dissolve(Duration).SetUnscaledTime(UnscaledTime);
    }

    /// <summary>Ends a run under way and makes the graphic whole again.</summary>
    public void Restore()
    {
        Tween.KillAll(this);
        EffectFactor = 0f;
    }

    protected internal override void OnEnable()
    {
        _effects = UiEffects.For(Runtime.RequireCurrent());
        _effects.Register(this);
    }

    protected internal override void OnDisable() => _effects?.Unregister(this);

    void IUiDrawEffect.Apply(UiDrawCommand command)
    {
        if (_factor <= 0f)
        {
            return;
        }

        var area = UiShine.AreaOf(Node, command);
        var size = new Vector2(
            Vector2.Distance(area.BottomLeft, area.BottomRight),
            Vector2.Distance(area.BottomLeft, area.TopLeft));
        command.Dissolve = new DissolveFill(area, size, _factor, Softness, EdgeWidth, EdgeColor, CellSize, Seed);
    }
}
