/*
 * Turns the off-screen scene picture into the window's final image. DrawPost runs after
 * DrawSurfaces has filled _scene; with a Bloom active it first calls DrawGlow, which leaves the
 * blurred glow in _glowBlurred, then draws one full-screen pass inside the letterbox that takes
 * both pictures. A direct plan has no scene picture, so DrawPost returns at once, and the surface
 * and sky shaders get the grade and vignette through SetFinishUniforms instead.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Raylib_cs;
using Color = Coinmill.Engine.Color;

namespace Coinmill.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>The glow picture is this many times smaller than the scene on each side.</summary>
    private const int GlowDivisor = 4;

    private void DrawPost(FramePlan plan)
    {
        if (plan.Direct)
        {
            return;
        }

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        var profile = plan.Post;
        var bloom = profile?.GetActive<Bloom>();
        // Has to come before the window viewport is set: DrawGlow binds its own framebuffers and
        // viewport, and ends on the window's framebuffer.
        if (bloom is not null)
        {
            DrawGlow(plan, bloom);
        }

        // Into the letterbox: window viewports count from the bottom left.
        var box = Letterbox;
        var windowHeight = Raylib.GetRenderHeight();
        // In a window 1000 pixels high, a box at Y 50 and 800 high starts 1000 − 50 − 800 = 150
        // pixels from the bottom.
        Rlgl.Viewport(
            (int)MathF.Round(box.X),
            (int)MathF.Round(windowHeight - box.Y - box.Height),
            (int)MathF.Round(box.Width),
            (int)MathF.Round(box.Height));
        var post = _post.Get((bloom is not null, plan.Finish));
        post.Use();
        post.SetTexture("u_scene", 0, _scene.Texture);
        SetBloomUniforms(post, bloom);
        SetFinishUniforms(post, plan, apply: true);
        DrawFullScreen();
    }

    private void DrawGlow(FramePlan plan, Bloom bloom)
    {
        _glow.Ensure(plan.Width / GlowDivisor, plan.Height / GlowDivisor);
        Rlgl.EnableFramebuffer(_glow.Framebuffer);
        Rlgl.Viewport(0, 0, _glow.Width, _glow.Height);
        _brightPass.Use();
        _brightPass.SetTexture("u_scene", 0, _scene.Texture);
        _brightPass.Set("u_texel", new Vector2(1f / plan.Width, 1f / plan.Height));
        _brightPass.Set("u_threshold", Math.Clamp(bloom.Threshold, 0f, 0.999f));
        DrawFullScreen();

        // The spread is worked out at the glow's size: a sixteenth of the taps it would take at the window's.
        _glowBlurred.Ensure(_glow.Width, _glow.Height);
        // The bright pass's viewport still fits, as both targets share one size. A second target
        // is needed because a texture cannot be read while it is drawn into.
        Rlgl.EnableFramebuffer(_glowBlurred.Framebuffer);
        _glowBlur.Use();
        _glowBlur.SetTexture("u_glow", 0, _glow.Texture);
        _glowBlur.Set("u_texel", new Vector2(1f / _glow.Width, 1f / _glow.Height));
        DrawFullScreen();
        Rlgl.DisableFramebuffer();
    }

    private void SetBloomUniforms(ShaderProgram post, Bloom? bloom)
    {
        if (bloom is null)
        {
            return;
        }

        post.SetTexture("u_bloom", 1, _glowBlurred.Texture);
        // Leaves unit 0 active again, so a later bind that names no unit does not replace the glow
        // on unit 1.
        Rlgl.ActiveTextureSlot(0);
        post.Set("u_bloomParams", new Vector4(1f, MathF.Max(0f, bloom.Intensity), 0f, 0f));
        post.Set("u_bloomTint", bloom.Tint);
    }

    /// <summary>The grade and vignette of the frame's profile, and whether this shader applies them.</summary>
    private static void SetFinishUniforms(ShaderProgram program, FramePlan plan, bool apply)
    {
        program.Set("u_finish", apply ? 1f : 0f);
        if (!apply)
        {
            return;
        }

        program.Set("u_viewport", plan.Viewport);
        var grade = plan.Post?.GetActive<ColorGrading>();
        if (grade is null)
        {
            program.Set("u_grade", Vector4.Zero);
        }
        else
        {
            // Exposure counts in stops: 0 gives a factor of 1, 1 gives 2 and −1 gives 0.5.
            program.Set("u_grade", new Vector4(1f, MathF.Pow(2f, grade.Exposure), grade.Contrast, grade.Saturation));
            program.Set("u_grade2", new Vector4(Math.Clamp(grade.Temperature, -1f, 1f), Mathx.Clamp01(grade.SplitToning), 0f, 0f));
            program.Set("u_shadowTint", grade.ShadowTint);
            program.Set("u_highlightTint", grade.HighlightTint);
        }

        var vignette = plan.Post?.GetActive<Vignette>();
        if (vignette is null)
        {
            program.Set("u_vignette", Vector4.Zero);
        }
        else
        {
            // The floor of 1 keeps a zero-height viewport from dividing by zero; 1280 by 720 gives
            // about 1.78.
            var aspect = plan.Viewport.Z / MathF.Max(1f, plan.Viewport.W);
            program.Set("u_vignette", new Vector4(1f, Mathx.Clamp01(vignette.Intensity), Math.Clamp(vignette.Smoothness, 0.01f, 1f), aspect));
            program.Set("u_vignetteColor", vignette.Color);
        }
    }
}
