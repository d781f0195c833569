using System.Numerics;
using Coinmill.Engine.UI;
using Color = Coinmill.Engine.Color;

namespace Coinmill.Desktop.Rendering;

public sealed partial class UiPainter
{
    // A blend that bends (an offset that holds the ends, four corners) is cut into this many strips a side, so that
    // colours blended linearly along each little cell follow it closely.
    private const int BentGradientCells = 8;

    /// <summary>How many cells a side a rect is cut into for its gradient: one where the blend is straight.</summary>
    private static int GradientCells(GradientFill? gradient) => gradient switch
    {
        null => 1,
        { Direction: GradientDirection.Diagonal } => BentGradientCells,
        { Offset: not 0f } => BentGradientCells,
        _ => 1,
    };

    /// <summary>The colour at a screen point: the command's colour, times its gradient there if it has one.</summary>
    private static Color Shade(Color color, GradientFill? gradient, Vector2 screenPoint) =>
        gradient is { } fill ? color * fill.EvaluateAt(screenPoint) : color;

    /// <summary>
    /// One cell of a quad with a gradient laid over it, cut into <paramref name="cells"/>² parts with a colour at
    /// every corner. Call between <see cref="BeginQuads"/> and the end.
    /// </summary>
    private void EmitShadedCell(ScreenQuad corners, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color, GradientFill gradient, int cells)
    {
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var from = new Vector2(column / (float)cells, row / (float)cells);
                var to = new Vector2((column + 1) / (float)cells, (row + 1) / (float)cells);
                EmitShadedCorner(corners, min, max, uvMin, uvMax, color, gradient, from);
                EmitShadedCorner(corners, min, max, uvMin, uvMax, color, gradient, new Vector2(to.X, from.Y));
                EmitShadedCorner(corners, min, max, uvMin, uvMax, color, gradient, to);
                EmitShadedCorner(corners, min, max, uvMin, uvMax, color, gradient, new Vector2(from.X, to.Y));
            }
        }
    }

    private void EmitShadedCorner(ScreenQuad corners, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color, GradientFill gradient, Vector2 along)
    {
        var screen = corners.Map(Vector2.Lerp(min, max, along));
        SetColor(color * gradient.EvaluateAt(screen));
        Emit(new UiVertex(screen, Vector2.Lerp(uvMin, uvMax, along)));
    }

    /// <summary>A cell of a quad, plain or with its gradient.</summary>
    private void EmitCell(SpriteQuad quad, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, int cells)
    {
        if (quad.Gradient is { } gradient)
        {
            EmitShadedCell(quad.Corners, min, max, uvMin, uvMax, quad.Color, gradient, cells);
        }
        else
        {
            EmitCell(quad.Corners, min, max, uvMin, uvMax);
        }
    }

    /// <summary>A vertex of the interface's own mesh, coloured by the quad's gradient where it has one.</summary>
    private void EmitShaded(UiVertex vertex, SpriteQuad quad)
    {
        if (quad.Gradient is not null)
        {
            SetColor(Shade(quad.Color, quad.Gradient, vertex.Position));
        }

        Emit(vertex);
    }

    /// <summary>The four corners of a glyph's quad, each in its own colour when the run has a gradient.</summary>
    private void EmitGlyph(Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, Vector4 uv, Color color, GradientFill? gradient, in Matrix3x2 move)
    {
        EmitGlyphCorner(bottomLeft, new Vector2(uv.X, uv.W), color, gradient, move);
        EmitGlyphCorner(bottomRight, new Vector2(uv.Z, uv.W), color, gradient, move);
        EmitGlyphCorner(topRight, new Vector2(uv.Z, uv.Y), color, gradient, move);
        EmitGlyphCorner(topLeft, new Vector2(uv.X, uv.Y), color, gradient, move);
    }

    // The gradient colours a glyph where the text lays it out, so an animated letter keeps its colour as it moves.
    private void EmitGlyphCorner(Vector2 laidOut, Vector2 uv, Color color, GradientFill? gradient, in Matrix3x2 move)
    {
        if (gradient is not null)
        {
            SetColor(Shade(color, gradient, laidOut));
        }

        Emit(Vector2.Transform(laidOut, move), uv);
    }
}
