/*
 * Draws the commands that carry a shine or a dissolve. It maps the effect's area to the window,
 * sets the shader's uniforms, then reuses the ordinary quad and text drawing with that shader
 * active. The batch is flushed on both sides, so one command's settings never reach another's
 * quads.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

public sealed partial class UiPainter
{
    /// <summary>
    /// Loaded at the first command that needs it, then kept until the painter is disposed.
    /// </summary>
    private ShaderProgram? _effectShader;

    private static bool HasEffects(UiDrawCommand command) => command.Shine is not null || command.Dissolve is not null;

    /// <summary>
    /// A command with a shine or a dissolve: the same triangles as always, through the effect shader, which works
    /// both out per pixel. Each such command is a batch of its own, as its settings differ.
    /// </summary>
    private void DrawWithEffects(UiDrawCommand command)
    {
        // HasEffects has made sure one of the two is present; where both are, the shine's area
        // serves both.
        var area = command.Shine?.Area ?? command.Dissolve!.Value.Area;
        // An area that cannot be mapped leaves the whole command undrawn, not just its effect.
        if (!PlaceMapping.TryCreate(_box.ToWindow(area.BottomLeft), _box.ToWindow(area.BottomRight), _box.ToWindow(area.TopRight), _box.ToWindow(area.TopLeft), out var mapping))
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        var shader = _effectShader ??= ShaderProgram.Load("interface effects", UiEffectShader.Vertex, UiEffectShader.Fragment);
        Raylib.BeginShaderMode(shader.Shader);
        shader.Set("u_placeU", mapping.U);
        shader.Set("u_placeV", mapping.V);
        shader.Set("u_placeW", mapping.W);
        SetShine(shader, command.Shine);
        SetDissolve(shader, command.Dissolve);
        switch (command)
        {
            case SpriteQuad quad:
                DrawQuad(quad);
                break;
            case TextRun run:
                DrawText(run);
                break;
        }

        // Uniforms count when the batch is drawn, not when quads are queued, so it goes out while
        // these values stand.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        DrawCalls++;
        // Makes the next textured quad count as a texture change again.
        _currentTexture = 0;
    }

    private static void SetShine(ShaderProgram shader, ShineFill? shine)
    {
        if (shine is not { } band)
        {
            shader.Set("u_shine", Vector4.Zero);
            return;
        }

        var half = MathF.Max(band.Width, 1e-4f) * 0.5f;
        var direction = band.Direction;
        // The centre runs from -half to 1 + half, so the band is just outside the area at both
        // ends: width 0.2 travels from -0.1 to 1.1.
        shader.Set("u_shine", new Vector4(
            Mathx.LerpUnclamped(-half, 1f + half, band.Location),
            half,
            half * (1f - Mathx.Clamp01(band.Softness)),
            band.Brightness * band.Color.A));
        // For direction (0.6, 0.8) the reach is 1.4, and the far corner gives 0.5 + 0.7 / 1.4 = 1.
        shader.Set("u_shineDirection", new Vector3(direction, MathF.Abs(direction.X) + MathF.Abs(direction.Y)));
        shader.Set("u_shineColor", new Vector4(band.Color.R, band.Color.G, band.Color.B, band.Gloss));
    }

    private static void SetDissolve(ShaderProgram shader, DissolveFill? dissolve)
    {
        if (dissolve is not { } cut)
        {
            shader.Set("u_dissolve", Vector4.Zero);
            return;
        }

        // The cell size is held at 1 or more, as 0 would switch the dissolve off in the shader.
        shader.Set("u_dissolve", new Vector4(cut.Threshold, cut.Softness, cut.EdgeWidth, MathF.Max(cut.CellSize, 1f)));
        shader.Set("u_edgeColor", new Vector4(cut.EdgeColor.R, cut.EdgeColor.G, cut.EdgeColor.B, cut.EdgeColor.A));
        shader.Set("u_areaSize", cut.AreaSize);
        shader.Set("u_seed", unchecked((int)cut.Seed));
    }

    private void DisposeEffects() => _effectShader?.Dispose();
}
