#if DEBUG
using Coinmill.Engine;
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    private ShaderProgram? _lineShader;

    /// <summary>The run's debug lines over the surfaces, hidden where something stands in front of them.</summary>
    private void DrawDebugLines(FramePlan plan)
    {
        var lines = DebugLines.For(plan.World.Runtime).Lines;
        if (lines.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        var shader = _lineShader ??= ShaderProgram.Load("debug lines", DebugLineShader.Vertex, DebugLineShader.Fragment);
        Raylib.BeginShaderMode(shader.Shader);
        shader.Set("u_viewProj", plan.ViewProjection);

        // Colour only: the alpha channel of an off-screen picture is the glow mask.
        Rlgl.ColorMask(true, true, true, false);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        foreach (var line in lines)
        {
            Rlgl.CheckRenderBatchLimit(2);
            Rlgl.Begin(DrawMode.Lines);
            Rlgl.Color4f(line.Color.R, line.Color.G, line.Color.B, line.Color.A);
            Rlgl.Vertex3f(line.From.X, line.From.Y, line.From.Z);
            Rlgl.Vertex3f(line.To.X, line.To.Y, line.To.Z);
            Rlgl.End();
        }

        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        DrawCalls++;
    }

    private void DisposeDebugLines() => _lineShader?.Dispose();
}
#endif
