namespace Coinmill.Engine;

/// <summary>
/// How the particle system on the same node is drawn. The engine only carries these values; the renderer reads
/// them with the system's particles. A system with no renderer on its node is simulated but not drawn.
/// </summary>
public sealed class ParticleRenderer : Component
{
    public ParticleRenderMode Mode { get; set; } = ParticleRenderMode.Billboard;

    /// <summary>The sprite for the billboard modes.</summary>
    public string SpriteName { get; set; } = "";

    /// <summary>The renderer's own mesh object for <see cref="ParticleRenderMode.Mesh"/>.</summary>
    public object? Mesh { get; set; }

    /// <summary>The renderer's own material object, when the effect takes one (a death effect takes its enemy's).</summary>
    public object? Material { get; set; }

    /// <summary>For stretched sprites: length per unit of speed, on top of the particle's size.</summary>
    public float SpeedStretch { get; set; } = 0.1f;

    /// <summary>Draw order among transparent things: higher draws later.</summary>
    public int SortingOrder { get; set; }

    public ParticleSystem? System => GetComponent<ParticleSystem>();
}
