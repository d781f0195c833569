using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>A light; the sun shines along its node's forward direction.</summary>
public sealed class Light : Component, ILiveMember
{
    private RenderWorld? _world;

    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    /// <summary>How dark a full shadow is, 0 (none) to 1 (no sunlight at all).</summary>
    public float ShadowStrength { get; set; } = 0.75f;

    /// <summary>Depth offset against self-shadowing, in shadow-map texels.</summary>
    public float ShadowBias { get; set; } = 1.5f;

    /// <summary>The way the light travels, in world space.</summary>
    public Vector3 Direction => Node.Forward;

    int ILiveMember.LiveSlot { get; set; } = -1;

    protected internal override void OnEnable()
    {
        _world = RenderWorld.Current;
        _world.Add(this);
    }

    protected internal override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
    }
}
