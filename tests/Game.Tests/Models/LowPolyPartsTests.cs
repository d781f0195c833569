/*
 * Checks the geometry of low-poly meshes: the winding and normals of sample parts, and the fit of
 * the simplified shadow mesh around each crest. The winding test builds a part by name, picks a
 * point inside or behind it, and measures each triangle against that point. The dome cases go
 * through a small helper, which turns a single transformed shape into a mesh.
 */
using System.Numerics;
using Coinmill.Content.Models;
using Coinmill.Content.Models.Enemies;
using Coinmill.Content.Tuning;
using Coinmill.Engine.Rendering;

namespace Coinmill.Game.Tests.Models;

public sealed class LowPolyPartsTests
{
    public static TheoryData<string> Parts => ["body", "body shadow", "face", "dome mirrored", "stand-in"];

    /// <summary>Every triangle's front (its edges' cross product) faces away from the part's centre, as the renderer culls.</summary>
    [Theory]
    [MemberData(nameof(Parts))]
    public void Closed_and_dome_parts_face_outwards(string part)
    {
        // The reference point must lie behind every face. For the domes it is therefore set back
        // on Z from the dome's origin: 0.3 against 0.36, and -0.1 against 0. The mirrored case has
        // a negative scale, which reverses winding unless the builder makes up for it.
        var (mesh, centre) = part switch
        {
            "body" => (BlobModel.Body(), new Vector3(0f, 0.46f, 0f)),
            "body shadow" => (BlobModel.Body().ShadowMesh!, new Vector3(0f, 0.46f, 0f)),
            "face" => (Dome(Matrix4x4.CreateScale(0.16f, 0.184f, 0.115f) * Matrix4x4.CreateTranslation(0.17f, 0.56f, 0.36f)), new Vector3(0.17f, 0.56f, 0.3f)),
            "dome mirrored" => (Dome(Matrix4x4.CreateScale(-1f, 1f, 1f)), new Vector3(0f, 0f, -0.1f)),
            _ => (CrestModel.Build(EnemyTiers.All[2].Crest).ShadowMesh!, CrestModel.Build(EnemyTiers.All[2].Crest).Bounds.Center),
        };

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        Assert.True(indices.Length >= 3);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var front = Vector3.Cross(b - a, c - a);
            // A triangle with coinciding corners has a cross product near zero and so no facing to
            // test.
            if (front.LengthSquared() < 1e-12f)
            {
                continue;
            }

            Assert.True(Vector3.Dot(front, ((a + b + c) / 3f) - centre) > 0f, $"{part}: triangle {i / 3} faces inwards");
        }

        foreach (var normal in mesh.Normals)
        {
            Assert.InRange(normal.Length(), 0.99f, 1.01f);
        }
    }

    [Fact]
    public void Every_crest_has_a_stand_in_of_eight_triangles_around_it()
    {
        foreach (var crest in Enum.GetValues<EnemyCrest>())
        {
            var mesh = CrestModel.Build(crest);
            // A crest that builds no triangles has no shape to compare, so its shadow mesh is not
            // touched.
            if (mesh.TriangleCount == 0)
            {
                continue;
            }

            Assert.Equal(8, mesh.ShadowMesh!.TriangleCount);
            var outer = mesh.Bounds;
            var stand = mesh.ShadowMesh.Bounds;
            Assert.True(Vector3.Distance(outer.Center, stand.Center) < 1e-4f, crest.ToString());
            Assert.True(Vector3.Distance(outer.Extents, stand.Extents) < 1e-3f, crest.ToString());
        }
    }

    private static Mesh Dome(Matrix4x4 transform)
    {
        var builder = new MeshBuilder();
        Shapes.AddDome(builder, 8, 2, transform, Engine.Color.White);
        return builder.ToMesh("Dome");
    }
}
