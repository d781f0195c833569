/*
 * Checks the triangles that an image quad turns into, for straight and radial fills and for
 * nine-slicing. Quads are built by hand and passed straight to the mesh builder, so no canvas or
 * frame is involved. Rather than comparing vertex lists, the fill tests measure covered area and
 * centre of mass, which leaves the builder free to split the shape as it likes. The slice test
 * compares the distinct vertex coordinates, which show where the cuts fall.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

public sealed class ImageMeshTests
{
    /// <summary>
    /// The border reads left, bottom, right, top. Its four values all differ, so that a mix-up of
    /// sides shows in the slice positions.
    /// </summary>
    private static readonly Sprite Card = new("Card", new Vector2(100f, 100f), "<svg/>", border: new Vector4(10f, 20f, 30f, 40f));

    /// <summary>
    /// Size is taken from the same rectangle as the corners so the two agree; the fill arguments
    /// matter for the filled kind.
    /// </summary>
    private static SpriteQuad Quad(Rect rect, ImageKind kind, FillMethod method = FillMethod.Horizontal, FillOrigin origin = FillOrigin.Left, float amount = 1f, bool clockwise = true) => new()
    {
        Corners = ScreenQuad.FromRect(rect),
        Size = rect.Size,
        Sprite = Card,
        Kind = kind,
        Border = Card.Border,
        FillMethod = method,
        FillOrigin = origin,
        FillAmount = amount,
        FillClockwise = clockwise,
    };

    /// <summary>
    /// Resolves the index list into corner positions, three at a time; a count that is no multiple
    /// of three would throw here.
    /// </summary>
    private static List<(Vector2 A, Vector2 B, Vector2 C)> Triangles(UiMesh mesh)
    {
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            triangles.Add((mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position));
        }

        return triangles;
    }

    /// <summary>
    /// Half the cross product of two edges, positive when counter-clockwise with y up: (0, 0), (1,
    /// 0), (0, 1) gives 0.5.
    /// </summary>
    private static float SignedArea((Vector2 A, Vector2 B, Vector2 C) t) =>
        ((t.B.X - t.A.X) * (t.C.Y - t.A.Y) - (t.C.X - t.A.X) * (t.B.Y - t.A.Y)) / 2f;

    /// <summary>The covered area and its centre of mass; every triangle must turn counter-clockwise.</summary>
    private static (float Area, Vector2 Centroid) Coverage(UiMesh mesh)
    {
        var area = 0f;
        var moment = Vector2.Zero;
        foreach (var triangle in Triangles(mesh))
        {
            var a = SignedArea(triangle);
            // Zero is let through, so triangles without area are allowed. Opposite turns would
            // cancel out in the sum and hide an error.
            Assert.True(a >= 0f, "a triangle turns clockwise");
            area += a;
            // Each triangle's centre counts by its area; dividing the sum by the total area gives
            // the centre of the whole shape.
            moment += (triangle.A + triangle.B + triangle.C) / 3f * a;
        }

        return (area, area > 0f ? moment / area : Vector2.Zero);
    }

    /// <summary>The distinct values, rounded to a thousandth.</summary>
    private static float[] Steps(IEnumerable<float> values) =>
        values.Select(v => MathF.Round(v, 3)).Distinct().Order().ToArray();

    /// <summary>
    /// The last two values are the centre of the filled band: a quarter from the right of a 200
    /// wide square covers 150 to 200, so its centre is at 175.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 25f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 175f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 100f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.25f, 100f, 175f)]
    public void Straight_fills_cover_their_share_from_their_origin(FillMethod method, FillOrigin origin, float amount, float centerX, float centerY)
    {
        var mesh = UiMesh.Of(Quad(new Rect(0f, 0f, 200f, 200f), ImageKind.Filled, method, origin, amount));
        var (area, centroid) = Coverage(mesh);
        Assert.Equal(200f * 200f * amount, area, 1f);
        Assert.True(Vector2.Distance(new Vector2(centerX, centerY), centroid) < 0.01f, $"centroid {centroid}");
    }

    /// <summary>
    /// The last two values give the side of the middle on which the covered area's centre lies,
    /// with 0 for balanced. A clockwise quarter from the bottom edge sweeps towards the left, so it
    /// fills the lower left: -1, -1.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Bottom, true, 0.25f, -1f, -1f)]
    [InlineData(FillOrigin.Bottom, false, 0.25f, 1f, -1f)]
    [InlineData(FillOrigin.Top, true, 0.25f, 1f, 1f)]
    [InlineData(FillOrigin.Left, true, 0.5f, 0f, 1f)]
    [InlineData(FillOrigin.Right, false, 0.5f, 0f, 1f)]
    [InlineData(FillOrigin.Bottom, true, 0.75f, -1f, 1f)]
    [InlineData(FillOrigin.Right, true, 0.1f, 1f, -1f)]
    [InlineData(FillOrigin.Top, false, 0.6f, -1f, -1f)]
    public void Radial_fills_sweep_their_share_from_the_origin_edge(FillOrigin origin, bool clockwise, float amount, float sideX, float sideY)
    {
        var mesh = UiMesh.Of(Quad(new Rect(100f, 100f, 200f, 200f), ImageKind.Filled, FillMethod.Radial360, origin, amount, clockwise));
        var (area, centroid) = Coverage(mesh);

        // On a square, equal angles from the centre cover equal areas only at whole eighths; check the share loosely there.
        if (amount * 8f % 1f == 0f)
        {
            Assert.Equal(200f * 200f * amount, area, 1f);
        }
        else
        {
            // A tenth of a turn is 36°, a triangle of 100 × 100 × tan 36° / 2 ≈ 3633 where an
            // exact tenth would be 4000, about 0.91 of the share.
            Assert.InRange(area, 200f * 200f * amount * 0.8f, 200f * 200f * amount * 1.25f);
        }

        // (200, 200) is the middle of the rectangle, which starts at (100, 100) so that a sweep
        // about the wrong point would show.
        var offset = centroid - new Vector2(200f, 200f);
        Assert.True(sideX == 0f ? MathF.Abs(offset.X) < 1f : MathF.Sign(offset.X) == sideX, $"centroid {centroid}");
        Assert.True(sideY == 0f ? MathF.Abs(offset.Y) < 1f : MathF.Sign(offset.Y) == sideY, $"centroid {centroid}");
    }

    [Fact]
    public void Empty_and_full_fills_cover_nothing_and_everything()
    {
        // Nothing filled has to mean no indices at all, not triangles collapsed to zero area.
        Assert.Empty(UiMesh.Of(Quad(new Rect(0f, 0f, 10f, 10f), ImageKind.Filled, FillMethod.Radial360, amount: 0f)).Indices);
        Assert.Equal(100f, Coverage(UiMesh.Of(Quad(new Rect(0f, 0f, 10f, 10f), ImageKind.Filled, FillMethod.Radial360, amount: 1f))).Area, 0.01f);
    }

    [Fact]
    public void Nine_slices_keep_their_edges_and_shrink_them_together_when_the_rect_is_small()
    {
        var wide = UiMesh.Of(Quad(new Rect(0f, 0f, 400f, 300f), ImageKind.Sliced));
        // Nine cells of two triangles, three indices each.
        Assert.Equal(9 * 6, wide.Indices.Count);
        Assert.Equal([0f, 10f, 370f, 400f], Steps(wide.Vertices.Select(v => v.Position.X)));
        Assert.Equal([0f, 20f, 260f, 300f], Steps(wide.Vertices.Select(v => v.Position.Y)));
        // Texture cuts follow the 100 wide sprite, not the stretched rectangle: 10 / 100 and (100
        // - 30) / 100.
        Assert.Equal([0f, 0.1f, 0.7f, 1f], Steps(wide.Vertices.Select(v => v.Uv.X)));

        // 20 wide holds less than the 40 of the left and right edges: they halve, and no middle column is left.
        var narrow = UiMesh.Of(Quad(new Rect(0f, 0f, 20f, 300f), ImageKind.Sliced));
        // The edges scale by 20 / 40, so left is 5 and right is 15 and they meet at x = 5. The
        // height of 300 still holds its 60 of edges, which leaves two columns of three rows.
        Assert.Equal([0f, 5f, 20f], Steps(narrow.Vertices.Select(v => v.Position.X)));
        Assert.Equal(6 * 6, narrow.Indices.Count);
        Assert.Equal(20f * 300f, Coverage(narrow).Area, 0.1f);
    }
}
