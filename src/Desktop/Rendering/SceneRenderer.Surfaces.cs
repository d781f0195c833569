using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Raylib_cs;
using Color = Coinmill.Engine.Color;

namespace Coinmill.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>How many triangles are sent before they are handed on to be drawn.</summary>
    private const int TrianglesPerFlush = 8000;

    /// <summary>
    /// Hands what was sent since <paramref name="handedOn"/> on to be drawn once enough has gathered, or
    /// <paramref name="now"/>. A software rasteriser starts shading only when the work is handed over; handed over
    /// in parts, its threads shade one part while the next is being sent.
    /// </summary>
    private void HandOnEvery(ref long handedOn, bool now = false)
    {
        if (now || Triangles - handedOn >= TrianglesPerFlush)
        {
            GlDraw.Flush();
            handedOn = Triangles;
        }
    }

    private void DrawSurfaces(FramePlan plan)
    {
        var viewport = plan.Viewport;
        var x = (int)viewport.X;
        var y = (int)viewport.Y;
        if (plan.Direct)
        {
            Rlgl.DisableFramebuffer();
        }
        else
        {
            _scene.Ensure(plan.Width, plan.Height);
            Rlgl.EnableFramebuffer(_scene.Framebuffer);
        }

        Rlgl.Viewport(x, y, plan.Width, plan.Height);
        var clear = plan.Camera.ClearColor;
        Rlgl.ClearColor((byte)(Mathx.Clamp01(clear.R) * 255f), (byte)(Mathx.Clamp01(clear.G) * 255f), (byte)(Mathx.Clamp01(clear.B) * 255f), plan.Direct ? (byte)255 : (byte)0);
        // Clearing obeys the scissor box: only the picture's part of the window is cleared.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, plan.Width, plan.Height);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
        Rlgl.DisableColorBlend();
        // The window keeps its alpha; only an off-screen picture carries the glow mask there.
        Rlgl.ColorMask(true, true, true, !plan.Direct);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        _currentLit = null;
        var handedOn = Triangles;
        foreach (var batch in _opaque)
        {
            DrawLitBatch(plan, batch);
            // The ground goes first and fills most of the picture: it is handed on at once.
            HandOnEvery(ref handedOn, now: ReferenceEquals(batch, _opaque[0]));
        }

        // The sky goes in after the solid surfaces, at the far plane: the depth test skips every covered pixel.
        DrawSky(plan);
        _currentLit = null;

        if (_transparent.Count > 0 || _sprites.Count > 0)
        {
            // See-through colour blends over what is there; the glow mask in alpha is left as it was.
            Rlgl.EnableColorBlend();
            Rlgl.SetBlendFactorsSeparate(GlConstants.SrcAlpha, GlConstants.OneMinusSrcAlpha, GlConstants.Zero, GlConstants.One, GlConstants.FuncAdd, GlConstants.FuncAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
            Rlgl.DisableDepthMask();
            foreach (var batch in _transparent)
            {
                DrawLitBatch(plan, batch);
            }

            DrawSprites(plan);
            Rlgl.EnableDepthMask();
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Rlgl.DisableColorBlend();
        }

#if DEBUG
        DrawDebugLines(plan);
#endif
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>The surface shader build in use; the next batch that needs another switches to it.</summary>
    private ShaderProgram? _currentLit;

    private void DrawSky(FramePlan plan)
    {
        var sky = plan.World.Settings.Skybox;
        var camera = plan.Camera;
        if (sky is null || camera.ClearFlags != CameraClearFlags.Skybox)
        {
            return;
        }

        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        _sky.Use();
        var rotation = camera.Node.Rotation;
        _sky.Set("u_forward", Vector3.Transform(Vector3.UnitZ, rotation));
        _sky.Set("u_right", Vector3.Transform(Vector3.UnitX, rotation));
        _sky.Set("u_up", Vector3.Transform(Vector3.UnitY, rotation));
        var tan = camera.Orthographic ? 0f : MathF.Tan(camera.FieldOfView * Mathx.Deg2Rad / 2f);
        _sky.Set("u_tanHalf", new Vector2(tan * camera.Aspect, tan));
        _sky.Set("u_top", sky.Top);
        _sky.Set("u_horizon", sky.Horizon);
        _sky.Set("u_bottom", sky.Bottom);
        _sky.Set("u_exponent", MathF.Max(0.05f, sky.Exponent));
        SetFinishUniforms(_sky, plan, plan.Direct);
        DrawFullScreen();
        Rlgl.EnableDepthMask();
    }

    private void SetFrameUniforms(ShaderProgram lit, FramePlan plan)
    {
        var settings = plan.World.Settings;
        lit.Set("u_viewProj", plan.ViewProjection);
        lit.Set("u_cameraPos", plan.CameraPosition);
        if (plan.Sun is { } sun)
        {
            lit.Set("u_sunDir", Vector3.Normalize(sun.Direction));
            lit.Set("u_sunColor", new Vector3(sun.Color.R, sun.Color.G, sun.Color.B) * sun.Intensity);
        }
        else
        {
            lit.Set("u_sunDir", -Vector3.UnitY);
            lit.Set("u_sunColor", Vector3.Zero);
        }

        // The light from above comes from the sky: with the sky switched off, only the ground's bounce is left.
        var fromAbove = settings.Skybox is null ? settings.AmbientGround : settings.AmbientSky;
        lit.Set("u_ambientSky", fromAbove * settings.AmbientIntensity);
        lit.Set("u_ambientGround", settings.AmbientGround * settings.AmbientIntensity);
        lit.Set("u_rimColor", settings.RimColor);
        lit.Set("u_fog", new Vector4(settings.FogEnabled ? 1f : 0f, settings.FogStart, settings.FogEnd, 0f));
        lit.Set("u_fogColor", settings.FogColor);
        SetFinishUniforms(lit, plan, plan.Direct);

        if (plan.Shadows && plan.Sun is { } caster)
        {
            lit.SetTexture("u_shadowMap", 1, _shadowMap.DepthTexture);
            Rlgl.ActiveTextureSlot(0);
            lit.Set("u_lightViewProj", plan.LightViewProjection);
            lit.Set("u_shadow", new Vector4(1f, Mathx.Clamp01(caster.ShadowStrength), plan.SoftShadows ? 1f : 0f, plan.ShadowTexelWorld * 1.2f));
            lit.Set("u_shadowTexel", new Vector2(1f / _shadowMap.Size));
            lit.Set("u_shadowBias", caster.ShadowBias * plan.ShadowTexelWorld / plan.ShadowDepthRange);
        }
        else
        {
            lit.Set("u_shadow", Vector4.Zero);
        }
    }

    private void DrawLitBatch(FramePlan plan, InstanceBatch batch)
    {
        var material = batch.Material;
        var gloss = Mathx.Clamp01(material.GetFloat(MaterialProperties.Glossiness, MaterialProperties.DefaultGlossiness));
        var rim = Mathx.Clamp01(material.GetFloat(MaterialProperties.Rim, MaterialProperties.DefaultRim));
        var finish = plan.Direct ? plan.Finish : FinishVariant.None;
        var lit = _lit.Get(LitVariant.For(material.Shading, gloss, rim, plan.ShadowFilter, plan.World.Settings.FogEnabled, finish));
        if (!ReferenceEquals(lit, _currentLit))
        {
            lit.Use();
            _currentLit = lit;
            if (lit.UniformsFrame != _frame)
            {
                SetFrameUniforms(lit, plan);
                lit.UniformsFrame = _frame;
            }
        }

        lit.Set("u_gloss", gloss);
        lit.Set("u_rim", rim);
        lit.Set("u_emission", material.GetFloat(MaterialProperties.Emission, MaterialProperties.DefaultEmission));
        if (material.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(GlConstants.CullFront);
        }

        DrawBatch(batch);
    }
}
