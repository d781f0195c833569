namespace Coinmill.Engine.Rendering;

/// <summary>One graphics preset.</summary>
public sealed record QualityLevel
{
    public required string Name { get; init; }

    /// <summary>The 3D picture's size as a fraction of the window's; the interface is always drawn sharp.</summary>
    public float RenderScale { get; init; } = 1f;

    public ShadowQuality Shadows { get; init; } = ShadowQuality.All;

    /// <summary>Side of the square shadow map, in texels.</summary>
    public int ShadowResolution { get; init; } = 1024;

    /// <summary>How far from the camera shadows reach, in world units.</summary>
    public float ShadowDistance { get; init; } = 60f;

    public bool PostProcessing { get; init; } = true;

    /// <summary>Whether meshes are drawn as their coarse stand-ins, where they have one.</summary>
    public bool CoarseMeshes { get; init; }
}
