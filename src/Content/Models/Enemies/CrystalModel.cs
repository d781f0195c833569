/*
 * Builds two flat-shaded meshes: a cut gem and a small octahedron. Both are made triangle by
 * triangle through a helper that computes the normal, turns the triangle outwards if needed and
 * adds three vertices of its own. Sharing vertices between facets would blend the normals and lose
 * the hard edges.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Enemies;

/// <summary>The diamond enemy's body: a faceted gem standing on its point, flat shaded so every facet catches the light.</summary>
public static class CrystalModel
{
    private const int Sides = 8;

    public static Mesh Body()
    {
        var builder = new MeshBuilder();
        const float Girdle = 0.5f;
        const float Table = 0.26f;
        var tip = new Vector3(0f, 0.02f, 0f);
        var top = 1.02f;
        var crown = 0.8f;
        for (var i = 0; i < Sides; i++)
        {
            var a = Ring(i, Girdle, crown - 0.12f);
            var b = Ring(i + 1, Girdle, crown - 0.12f);
            var ta = Ring(i, Table, top);
            var tb = Ring(i + 1, Table, top);
            // Facets alternate in brightness, so the gem reads as cut even when it glows.
            var light = i % 2 == 0 ? Color.White : new Color(0.78f, 0.86f, 0.95f);
            // On odd sides the two swap weight: dark is then the brighter colour, so neighbouring
            // facets differ both around the gem and up it.
            var dark = i % 2 == 0 ? new Color(0.72f, 0.8f, 0.92f) : new Color(0.9f, 0.95f, 1f);
            // Each side is four triangles: one from the tip to the girdle, two splitting the slope
            // up to the table, and one wedge of the flat top.
            AddFacet(builder, tip, b, a, dark);
            AddFacet(builder, a, b, tb, light);
            AddFacet(builder, a, tb, ta, dark);
            AddFacet(builder, new Vector3(0f, top, 0f), ta, tb, Color.White);
        }

        return builder.ToMesh("CrystalBody");
    }

    /// <summary>A small stretched octahedron, for the sparkles that swirl round the crystal.</summary>
    public static Mesh Sparkle()
    {
        var builder = new MeshBuilder();
        Vector3[] around = [new(0.22f, 0f, 0f), new(0f, 0f, 0.22f), new(-0.22f, 0f, 0f), new(0f, 0f, -0.22f)];
        var up = new Vector3(0f, 0.5f, 0f);
        for (var i = 0; i < 4; i++)
        {
            var a = around[i];
            var b = around[(i + 1) % 4];
            AddOutwardFacet(builder, up, a, b);
            AddOutwardFacet(builder, -up, a, b);
        }

        return builder.ToMesh("Sparkle");
    }

    private static void AddOutwardFacet(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        // The corner sum points from the origin to the facet's middle, so this test holds only for
        // a convex shape around the origin. In Sparkle the upper facets arrive facing inwards and
        // are swapped, while the lower ones pass as they are.
        if (Vector3.Dot(normal, a + b + c) < 0f)
        {
            (b, c) = (c, b);
            normal = -normal;
        }

        var i = builder.AddVertex(a, normal, default, Color.White);
        builder.AddVertex(b, normal, default, Color.White);
        builder.AddVertex(c, normal, default, Color.White);
        builder.AddTriangle(i, i + 1, i + 2);
    }

    private static Vector3 Ring(int i, float radius, float y)
    {
        // An index equal to Sides gives a full turn, which lands back on the first corner and
        // closes the ring.
        var angle = MathF.Tau * i / Sides;
        return new Vector3(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);
    }

    /// <summary>A flat triangle facing outwards from the gem's axis, whichever order its corners came in.</summary>
    private static void AddFacet(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        // The corners must not lie on one line: the cross product would be zero and the normal
        // NaN.
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var middle = (a + b + c) / 3f;
        var outward = new Vector3(middle.X, 0f, middle.Z);
        if (outward.LengthSquared() < 1e-6f)
        {
            outward = Vector3.UnitY;
        }

        // A table wedge has a vertical normal, so its dot with the level outward vector is 0 and
        // normal.Y has to decide. The 0.95 limit picks out only those wedges: their middle is at
        // 1.02, while the slope triangles' middles are at about 0.79 and 0.91. Moving the gem's
        // heights means checking this limit.
        if (Vector3.Dot(normal, outward) + (middle.Y > 0.95f ? normal.Y : 0f) < 0f)
        {
            (b, c) = (c, b);
            normal = -normal;
        }

        var i = builder.AddVertex(a, normal, default, color);
        builder.AddVertex(b, normal, default, color);
        builder.AddVertex(c, normal, default, color);
        builder.AddTriangle(i, i + 1, i + 2);
    }
}
