using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>
/// Collects vertices and triangles, and merges whole meshes under a transform and a tint, so that a model
/// made of several parts becomes one mesh that draws in one call.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];
    private bool _hasColors;

    public int VertexCount => _positions.Count;

    /// <summary>Adds a vertex and hands back its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        _colors.Add(color ?? Color.White);
        _hasColors |= color is not null;
        return _positions.Count - 1;
    }

    /// <summary>A triangle wound clockwise as seen from its front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Two triangles over four corners given clockwise as seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Appends a whole mesh moved by <paramref name="transform"/> and coloured by <paramref name="tint"/>.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        var start = _positions.Count;
        var normals = mesh.Normals;
        var uv = mesh.Uv;
        var colors = mesh.Colors;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var normal = normals.Length > 0 ? Vector3.Normalize(Vector3.TransformNormal(normals[i], normalMatrix)) : Vector3.UnitY;
            var color = colors.Length > 0 ? colors[i] : Color.White;
            AddVertex(
                Vector3.Transform(mesh.Vertices[i], transform),
                normal,
                uv.Length > 0 ? uv[i] : default,
                tint is { } t ? color * t : colors.Length > 0 ? color : null);
        }

        // A mirroring transform turns the winding over; keep the front faces in front.
        var flip = transform.GetDeterminant() < 0f;
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            if (flip)
            {
                AddTriangle(start + indices[i], start + indices[i + 2], start + indices[i + 1]);
            }
            else
            {
                AddTriangle(start + indices[i], start + indices[i + 1], start + indices[i + 2]);
            }
        }
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_positions));
        mesh.SetNormals(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_normals));
        mesh.SetUv(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_uv));
        if (_hasColors)
        {
            mesh.SetColors(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_colors));
        }

        mesh.SetIndices(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_indices));
        return mesh;
    }
}
