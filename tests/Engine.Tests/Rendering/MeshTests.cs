/*
 * Guards the rules that mesh data keeps: triangle winding, bounds, normals, version counters and
 * refusal of bad input. Build turns a shape name into a mesh for the winding test, including one
 * merged from a mirrored part; the other tests make small meshes and change them directly. A plain
 * change raises Version, while a different vertex count also raises LayoutVersion and drops the
 * indices and normals that belonged to the old vertices.
 */
using System.Numerics;
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.Tests.Rendering;

public sealed class MeshTests
{
    public static TheoryData<string> Shapes => ["sphere", "plane", "quad", "rounded box", "hard box", "merged mirror"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_winds_clockwise_seen_from_the_side_its_normals_face(string shape)
    {
        var mesh = Build(shape);
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var indices = mesh.Indices;
        Assert.NotEmpty(indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            // For a = (0, 0, 0), b = (0, 0, 1), c = (1, 0, 0) the cross product is (0, 1, 0): it
            // points up, the side from which that order looks clockwise with X right and Z ahead.
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            // The length is twice the triangle's area; a collapsed triangle has no usable
            // direction, so it is passed over.
            if (face.LengthSquared() < 1e-12f)
            {
                continue;
            }

            // Only the sign of the dot product matters, so the sum need not be divided or
            // normalised.
            var average = normals[a] + normals[b] + normals[c];
            Assert.True(Vector3.Dot(face, average) > 0f, $"{shape}: triangle {i / 3} faces away from its normals");
        }
    }

    [Fact]
    public void Shapes_fill_the_size_they_were_asked_for()
    {
        var box = Primitives.RoundedBox(new Vector3(2f, 1f, 4f), 0.25f, 3);
        var sphere = Primitives.Sphere(0.5f, 14, 8);

        AssertClose(new Vector3(2f, 1f, 4f), box.Bounds.Size);
        AssertClose(Vector3.Zero, box.Bounds.Center);
        // Fourteen even steps cannot put vertices on both horizontal axes, as 14 is not a multiple
        // of 4, so the width falls slightly short of 1 and needs a wider tolerance.
        AssertClose(Vector3.One, sphere.Bounds.Size, 0.05f);
        // The enemy budget: a blob body of this size stays near 200 triangles.
        Assert.Equal(196, sphere.TriangleCount);
    }

    [Fact]
    public void Recalculated_normals_of_a_sphere_point_out_and_agree_across_the_seam()
    {
        var sphere = Primitives.Sphere(1f, 16, 10);
        // Copied out first, because the recalculation replaces the normals in the mesh.
        var authored = sphere.Normals.ToArray();

        sphere.RecalculateNormals();

        var normals = sphere.Normals;
        for (var i = 0; i < normals.Length; i++)
        {
            // For unit normals 0.97 allows about 14 degrees, room for the difference between flat
            // faces and a true sphere.
            Assert.True(Vector3.Dot(normals[i], authored[i]) > 0.97f, $"vertex {i}");
        }

        // The first and last column of the texture seam share positions, so they share normals.
        Assert.Equal(normals[8 * 17], normals[8 * 17 + 16]);
    }

    [Fact]
    public void Changes_bump_the_version_and_only_a_new_count_bumps_the_layout()
    {
        var mesh = Primitives.Quad();
        var version = mesh.Version;
        var layout = mesh.LayoutVersion;
        var moved = mesh.Vertices.ToArray().Select(v => v + Vector3.UnitY).ToArray();

        mesh.SetVertices(moved);
        Assert.True(mesh.Version > version);
        Assert.Equal(layout, mesh.LayoutVersion);
        // The quad's lower edge was at -0.5 and moved up by 1, so the bounds have followed the new
        // vertices.
        Assert.Equal(0.5f, mesh.Bounds.Min.Y, 4);
        Assert.Equal(6, mesh.IndexCount);

        version = mesh.Version;
        mesh.EditVertices()[0] = Vector3.Zero;
        // Writing through EditVertices is followed by MarkChanged, which has to come after the
        // edit so that readers of Version see the finished data.
        mesh.MarkChanged();
        Assert.True(mesh.Version > version);

        mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);
        Assert.True(mesh.LayoutVersion > layout);
        // The old indices and channels described four vertices; they are gone with them.
        Assert.Equal(0, mesh.IndexCount);
        Assert.Equal(0, mesh.Normals.Length);
    }

    [Fact]
    public void Bad_data_is_refused_with_the_mesh_named()
    {
        var mesh = new Mesh("Blob");
        // With three vertices the valid indices are 0 to 2, so 3 is the first one out of range.
        // Further down, two indices make no whole triangle and one normal does not match three
        // vertices.
        mesh.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);

        var outside = Assert.Throws<ArgumentException>(() => mesh.SetIndices([0, 1, 3]));
        Assert.Contains("Blob", outside.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => mesh.SetIndices([0, 1]));
        Assert.Throws<ArgumentException>(() => mesh.SetNormals([Vector3.UnitY]));
        Assert.Throws<ArgumentException>(() => mesh.SetVertices(new Vector3[Mesh.MaxVertices + 1]));
    }

    [Fact]
    public void Bounds_of_a_turned_box_hold_all_its_corners()
    {
        // The second argument is the half size, so the corners lie at ±1, ±0.5 and ±2.
        var bounds = new Bounds(Vector3.Zero, new Vector3(1f, 0.5f, 2f));
        // The row-vector order turns the box first and then moves it. The small Expand below
        // absorbs rounding at corners lying exactly on the bounds.
        var turn = Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(3f, 0f, 1f);

        var turned = bounds.Transform(turn);

        foreach (var x in new[] { -1f, 1f })
        {
            foreach (var y in new[] { -0.5f, 0.5f })
            {
                foreach (var z in new[] { -2f, 2f })
                {
                    Assert.True(turned.Expand(1e-4f).Contains(Vector3.Transform(new Vector3(x, y, z), turn)));
                }
            }
        }
    }

    /// <summary>
    /// A name without its own arm builds the merged mirror, so a new entry in Shapes needs an arm
    /// here too.
    /// </summary>
    private static Mesh Build(string shape) => shape switch
    {
        "sphere" => Primitives.Sphere(0.5f, 14, 8),
        "plane" => Primitives.Plane(4f, 6f, 3),
        "quad" => Primitives.Quad(),
        "rounded box" => Primitives.RoundedBox(new Vector3(2f, 1f, 3f), 0.3f, 3),
        "hard box" => Primitives.RoundedBox(new Vector3(2f, 1f, 3f), 0f),
        _ => MergedMirror(),
    };

    private static Mesh MergedMirror()
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.RoundedBox(Vector3.One, 0.2f), Matrix4x4.CreateTranslation(2f, 0f, 0f), Color.Red);
        // A scale of -1 on X mirrors the sphere, which reverses its winding; the merged mesh
        // passes only if the builder turns those triangles round again.
        builder.Append(Primitives.Sphere(), Matrix4x4.CreateScale(-1f, 1f, 1f));
        return builder.ToMesh("Merged");
    }

    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
