using System.Numerics;
using Coinmill.Engine.Rendering;

namespace Coinmill.Desktop.Rendering;

/// <summary>What one frame draws with, worked out once before the passes run. One instance serves every frame.</summary>
internal sealed class FramePlan
{
    public RenderWorld World { get; set; } = null!;

    public Camera Camera { get; set; } = null!;

    public Matrix4x4 ViewProjection { get; set; }

    public Vector3 CameraPosition { get; set; }

    /// <summary>Size of the 3D picture in pixels, before it is scaled into the window.</summary>
    public int Width { get; set; }

    public int Height { get; set; }

    public Light? Sun { get; set; }

    public bool Shadows { get; set; }

    public bool SoftShadows { get; set; }

    /// <summary>The surface shader's shadow filter: 0 none, 1 one filtered tap, 2 soft.</summary>
    public int ShadowFilter => !Shadows ? 0 : SoftShadows ? 2 : 1;

    public int ShadowResolution { get; set; }

    public Matrix4x4 LightViewProjection { get; set; }

    /// <summary>Size of one shadow-map texel in world units.</summary>
    public float ShadowTexelWorld { get; set; }

    /// <summary>Depth range of the sun's view in world units.</summary>
    public float ShadowDepthRange { get; set; } = 1f;

    /// <summary>
    /// True when the picture goes straight into the window: no bloom to add and no scaling to do, so the
    /// surfaces apply the grade and vignette themselves and a whole full-screen pass is saved.
    /// </summary>
    public bool Direct { get; set; }

    /// <summary>The picture's rectangle in framebuffer pixels, from the bottom left.</summary>
    public Vector4 Viewport { get; set; }

    /// <summary>The post profile in force, none when post-processing is off.</summary>
    public PostProcessProfile? Post { get; set; }

    /// <summary>Which of the grade and vignette the profile has on; applied by the surfaces when direct, by the post pass otherwise.</summary>
    public FinishVariant Finish { get; set; }
}
