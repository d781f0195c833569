/*
 * Every shape is worked out in fractions of the rect, from 0 to 1 with (0,0) at the bottom left,
 * and only then mapped through the quad's corners, so moved, turned and projected quads take the
 * same path. Adding a quad picks nine cells, a filled part or one whole cell by its kind. Indices
 * count from the start of the whole vertex list, so quads pile up in one mesh until both lists are
 * cleared together.
 */
using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// Triangles for sprite quads: nine slices and fills worked out, ready to draw with the sprite's picture, the
/// quad's colour and its clip. Triangles turn counter-clockwise on screen (y up) unless the quad is mirrored.
/// </summary>
public sealed class UiMesh
{
    /// <summary>
    /// Directions from the centre to the square's corners, in degrees. A fan needs a vertex at each
    /// corner it passes, or its triangle would cut that corner off.
    /// </summary>
    private static readonly float[] CornerAngles = [45f, 135f, 225f, 315f];

    public List<UiVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public static UiMesh Of(SpriteQuad quad)
    {
        var mesh = new UiMesh();
        mesh.Add(quad);
        return mesh;
    }

    /// <summary>Appends the triangles of a quad.</summary>
    public void Add(SpriteQuad quad)
    {
        switch (quad.Kind)
        {
            // Slicing divides by the sprite's size, so a sliced quad without a sprite is drawn as
            // one plain cell, as is a fill of 1 or more.
            case ImageKind.Sliced when quad.Sprite is not null:
                AddSliced(quad);
                break;
            case ImageKind.Filled when quad.FillAmount < 1f:
                AddFilled(quad);
                break;
            default:
                AddCell(quad.Corners, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One);
                break;
        }
    }

    private void AddSliced(SpriteQuad quad)
    {
        var sprite = quad.Sprite!;
        var border = quad.Border;
        var size = quad.Size;

        // Edges that do not fit the rect shrink together.
        var scaleX = border.X + border.Z > size.X && border.X + border.Z > 0f ? size.X / (border.X + border.Z) : 1f;
        var scaleY = border.Y + border.W > size.Y && border.Y + border.W > 0f ? size.Y / (border.Y + border.W) : 1f;
        // With a width of 100 and side edges of 50 and 150, the scale is 0.5 and the cuts are 0,
        // 0.25, 0.25 and 1, which leaves the middle column empty.
        float[] xs = [0f, Ratio(border.X * scaleX, size.X), 1f - Ratio(border.Z * scaleX, size.X), 1f];
        float[] ys = [0f, Ratio(border.Y * scaleY, size.Y), 1f - Ratio(border.W * scaleY, size.Y), 1f];
        // The picture is cut at the unscaled edges, so a shrunken edge still shows its whole strip
        // of the sprite.
        float[] us = [0f, border.X / sprite.Size.X, 1f - border.Z / sprite.Size.X, 1f];
        float[] vs = [0f, border.Y / sprite.Size.Y, 1f - border.W / sprite.Size.Y, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                {
                    AddCell(
                        quad.Corners,
                        new Vector2(xs[column], ys[row]),
                        new Vector2(xs[column + 1], ys[row + 1]),
                        new Vector2(us[column], vs[row]),
                        new Vector2(us[column + 1], vs[row + 1]));
                }
            }
        }
    }

    private void AddFilled(SpriteQuad quad)
    {
        var amount = quad.FillAmount;
        if (amount <= 0f)
        {
            return;
        }

        if (quad.FillMethod == FillMethod.Radial360)
        {
            AddRadial(quad.Corners, quad.FillOrigin, quad.FillClockwise, amount);
            return;
        }

        quad.StraightPart(out var min, out var max);
        // The same fractions serve as sprite places, so a fill crops the picture instead of
        // squeezing it.
        AddCell(quad.Corners, min, max, min, max);
    }

    /// <summary>A fan from the centre over the part of the square swept from the origin's edge.</summary>
    private void AddRadial(ScreenQuad corners, FillOrigin origin, bool clockwise, float amount)
    {
        var start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        // A quarter fill clockwise from the top starts at 90 and sweeps 90: only the top-right
        // corner, at offset 45, falls inside, giving offsets 0, 45 and 90 and two triangles.
        var sweep = amount * 360f;
        var offsets = new List<float> { 0f };
        foreach (var corner in CornerAngles)
        {
            var offset = Wrap(clockwise ? start - corner : corner - start);
            if (offset > 0f && offset < sweep)
            {
                offsets.Add(offset);
            }
        }

        // Corners were found in angle order, not sweep order; the sweep itself exceeds them all,
        // so it goes last.
        offsets.Sort();
        offsets.Add(sweep);

        var center = new Vector2(0.5f);
        var first = Vertices.Count;
        Vertices.Add(new UiVertex(corners.Map(center), center));
        foreach (var offset in offsets)
        {
            var angle = (clockwise ? start - offset : start + offset) * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Dividing by the larger component stretches the direction to the square's edge: 45
            // degrees lands on (1,1).
            var point = center + direction * (0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
            point = Vector2.Clamp(point, Vector2.Zero, Vector2.One);
            Vertices.Add(new UiVertex(corners.Map(point), point));
        }

        // The centre holds the first vertex, so each triangle joins it to two neighbouring rim
        // points.
        for (var i = 1; i < offsets.Count; i++)
        {
            // Keep the turn counter-clockwise whichever way the fill sweeps.
            var a = first + i;
            var b = first + i + 1;
            Indices.AddRange(clockwise ? [first, b, a] : [first, a, b]);
        }
    }

    private void AddCell(ScreenQuad corners, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        var first = Vertices.Count;
        Vertices.Add(new UiVertex(corners.Map(min), uvMin));
        Vertices.Add(new UiVertex(corners.Map(new Vector2(max.X, min.Y)), new Vector2(uvMax.X, uvMin.Y)));
        Vertices.Add(new UiVertex(corners.Map(max), uvMax));
        Vertices.Add(new UiVertex(corners.Map(new Vector2(min.X, max.Y)), new Vector2(uvMin.X, uvMax.Y)));
        Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    private static float Ratio(float part, float whole) => whole > 0f ? Math.Clamp(part / whole, 0f, 1f) : 0f;

    /// <summary>
    /// The remainder keeps its sign in C#, hence the added turn: -225 becomes 135.
    /// </summary>
    private static float Wrap(float degrees) => (degrees % 360f + 360f) % 360f;
}
