using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>
/// A view into the world along its node's forward direction (+Z), y up. Screen positions are in design
/// units, 1080 × 1920 with the origin bottom left.
/// </summary>
public sealed partial class Camera : Component, ILiveMember
{
    private RenderWorld? _world;

    /// <summary>The main camera of the run on this thread, if it has one.</summary>
    public static Camera? Main => Runtime.Current is { } runtime ? RenderWorld.For(runtime).MainCamera : null;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public bool Orthographic { get; set; }

    /// <summary>Half the view height in world units, for an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Width over height; the design screen's shape unless set.</summary>
    public float Aspect { get; set; } = DesignScreen.Aspect;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>One bit per node layer; renderers on a layer whose bit is clear are not drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Among several live cameras without the main tag, the highest depth is the main one.</summary>
    public float Depth { get; set; }

    public float PixelWidth => DesignScreen.Width;

    public float PixelHeight => DesignScreen.Height;

    int ILiveMember.LiveSlot { get; set; } = -1;

    public bool Sees(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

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
