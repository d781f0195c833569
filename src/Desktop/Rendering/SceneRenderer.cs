using Coinmill.Desktop.Shaders;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Raylib_cs;
using Color = Coinmill.Engine.Color;
using Mesh = Coinmill.Engine.Rendering.Mesh;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// Draws a run's world into the window once a frame: the sky, every live mesh renderer instanced by mesh and
/// material, the sun's soft shadows and the post pass, at the quality's render scale and letterboxed to the
/// design screen's shape. Needs an open window; see <see cref="TryCreate"/>.
/// </summary>
public sealed partial class SceneRenderer : IDisposable
{
    private readonly ShaderVariants<LitVariant> _lit = new(variant => LoadLit(variant.Defines()));
    private readonly ShaderProgram _depth;
    private readonly ShaderProgram _sky;
    private readonly ShaderProgram _brightPass;
    private readonly ShaderVariants<(bool Bloom, FinishVariant Finish)> _post = new(key => ShaderProgram.Load("post", FullScreenTriangle.Vertex, PostShader.Fragment(key.Bloom, key.Finish)));
    private readonly ShaderProgram _glowBlur;
    private readonly ShaderProgram _particle;
    private readonly uint _emptyVertexArray;
    private readonly MeshUploadScratch _scratch = new();
    private readonly InstanceBuffer _instanceBuffer = new();
    private readonly ShadowMap _shadowMap = new();
    private readonly ColorTarget _scene = new();
    private readonly ColorTarget _glow = new();
    private readonly ColorTarget _glowBlurred = new();
    private int _frame;
    private bool _disposed;

    private SceneRenderer()
    {
        _depth = ShaderProgram.Load("depth", DepthShader.Vertex, DepthShader.Fragment);
        _sky = ShaderProgram.Load("sky", FullScreenTriangle.FarVertex, SkyShader.Fragment);
        _brightPass = ShaderProgram.Load("bright pass", FullScreenTriangle.Vertex, BrightPassShader.Fragment);
        _glowBlur = ShaderProgram.Load("glow blur", FullScreenTriangle.Vertex, GlowBlurShader.Fragment);
        _particle = ShaderProgram.Load("particle", ParticleShader.Vertex, ParticleShader.Fragment);
        // The core profile draws nothing without a vertex array bound, even one with no buffers.
        _emptyVertexArray = Rlgl.LoadVertexArray();
    }

    /// <summary>Draw calls issued in the last frame: instanced batches and full-screen passes.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles sent in the last frame, shadow pass included.</summary>
    public long Triangles { get; private set; }

    /// <summary>Mesh instances drawn in the last frame's main pass.</summary>
    public int Instances { get; private set; }

    /// <summary>Meshes whose vertices were sent to the graphics card in the last frame.</summary>
    public int MeshUploads { get; private set; }

    /// <summary>Where the design screen sat in the window in the last frame.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>The colour of the bars around a letterboxed picture.</summary>
    public Color BarColor { get; set; } = Color.Black;

    /// <summary>
    /// A renderer for the open window, or none when no window is open: a headless run makes none and draws
    /// nothing. (Opening a window with no display ends the process; the start-up checks for one first.)
    /// </summary>
    public static SceneRenderer? TryCreate()
    {
        if (!Raylib.IsWindowReady())
        {
            return null;
        }

        return new SceneRenderer();
    }

    /// <summary>
    /// One whole frame: begins drawing, draws the world, hands the letterbox to <paramref name="overlay"/> for the
    /// interface at full window resolution, and presents.
    /// </summary>
    public void DrawFrame(RenderWorld world, Action<Letterbox>? overlay = null)
    {
        Raylib.BeginDrawing();
        DrawScene(world);
        overlay?.Invoke(Letterbox);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the world into the window, between the caller's own begin and end of drawing.</summary>
    public void DrawScene(RenderWorld world)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _frame++;
        DrawCalls = 0;
        Triangles = 0;
        Instances = 0;
        MeshUploads = 0;

        var windowWidth = Raylib.GetRenderWidth();
        var windowHeight = Raylib.GetRenderHeight();
        Letterbox = Letterbox.Fit(windowWidth, windowHeight);
        Rlgl.DrawRenderBatchActive();
        Raylib.ClearBackground(ToRaylib(BarColor));

        var camera = world.MainCamera;
        if (camera is not null && Letterbox.Width >= 1f)
        {
            var frame = PrepareFrame(world, camera);
            DrawShadows(frame);
            DrawSurfaces(frame);
            DrawPost(frame);
        }

        RestoreState(windowWidth, windowHeight);
        PruneCaches();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (var mesh in _meshes.Values)
        {
            mesh.Dispose();
        }

        _meshes.Clear();
        foreach (var batch in _batches.Values)
        {
            batch.Dispose();
        }

        _instanceBuffer.Dispose();
        _shadowMap.Dispose();
        _scene.Dispose();
        _glow.Dispose();
        _glowBlurred.Dispose();
        Rlgl.UnloadVertexArray(_emptyVertexArray);
        _lit.Dispose();
        _depth.Dispose();
        _sky.Dispose();
        _brightPass.Dispose();
        _post.Dispose();
        _glowBlur.Dispose();
        _particle.Dispose();
#if DEBUG
        DisposeDebugLines();
#endif
        _dot?.Dispose();
        foreach (var texture in _spriteTextures.Values)
        {
            texture.Dispose();
        }
    }

    private static ShaderProgram LoadLit(string defines) => ShaderProgram.Load("lit", LitShader.Vertex(defines), LitShader.Fragment(defines));

    private static Raylib_cs.Color ToRaylib(Color color) => new(
        (byte)(Mathx.Clamp01(color.R) * 255f),
        (byte)(Mathx.Clamp01(color.G) * 255f),
        (byte)(Mathx.Clamp01(color.B) * 255f),
        (byte)(Mathx.Clamp01(color.A) * 255f));

    private void DrawFullScreen()
    {
        Rlgl.EnableVertexArray(_emptyVertexArray);
        Rlgl.DrawVertexArray(0, 3);
        DrawCalls++;
    }

    private static void RestoreState(int windowWidth, int windowHeight)
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        for (var unit = 2; unit >= 0; unit--)
        {
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.DisableTexture();
        }

        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(GlConstants.CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
