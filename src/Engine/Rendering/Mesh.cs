using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>
/// Triangles as data: positions, normals, texture coordinates, optional vertex colours and indices.
/// Triangles wind clockwise when seen from their front. Meshes are shared between renderers; every change
/// bumps <see cref="Version"/> so the drawing side knows to send the new data to the graphics card.
/// </summary>
public sealed partial class Mesh
{
    /// <summary>The graphics side draws with 16-bit indices.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color[] _colors = [];
    private int[] _indices = [];

    public Mesh(string name = "Mesh")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>
    /// A simpler stand-in the sun's shadow pass draws instead of this mesh; none draws the mesh itself. Shadows
    /// are soft and small on screen, so a third of the triangles casts the same shadow for a third of the cost.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>
    /// A plainer stand-in drawn in this mesh's place at a quality level that asks for one; see
    /// <see cref="QualityLevel.CoarseMeshes"/>. A crowd of small things is most of a frame's triangles.
    /// </summary>
    public Mesh? CoarseMesh { get; set; }

    public ReadOnlySpan<Vector3> Vertices => _vertices;

    /// <summary>One per vertex, or empty until set or recalculated.</summary>
    public ReadOnlySpan<Vector3> Normals => _normals;

    /// <summary>One per vertex, or empty.</summary>
    public ReadOnlySpan<Vector2> Uv => _uv;

    /// <summary>One per vertex, or empty: then every vertex is white.</summary>
    public ReadOnlySpan<Color> Colors => _colors;

    /// <summary>Three per triangle.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int VertexCount => _vertices.Length;

    public int IndexCount => _indices.Length;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>Grows on every change of any data.</summary>
    public int Version { get; private set; }

    /// <summary>Grows when the vertex or index count changes, or an optional channel appears or goes.</summary>
    public int LayoutVersion { get; private set; }

    /// <summary>
    /// Replaces the positions and refreshes the bounds. With the same count as before the existing storage is
    /// reused, so a mesh animated every frame allocates nothing. A new count drops the other channels and the
    /// indices, which described the old vertices.
    /// </summary>
    public void SetVertices(ReadOnlySpan<Vector3> vertices)
    {
        if (vertices.Length > MaxVertices)
        {
            throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices; '{Name}' was given {vertices.Length}.", nameof(vertices));
        }

        if (vertices.Length != _vertices.Length)
        {
            _normals = [];
            _uv = [];
            _colors = [];
            _indices = [];
        }

        CopyInto(ref _vertices, vertices);
        RecalculateBounds();
    }

    public void SetNormals(ReadOnlySpan<Vector3> normals)
    {
        RequireChannelLength(normals.Length, nameof(normals));
        CopyInto(ref _normals, normals);
    }

    public void SetUv(ReadOnlySpan<Vector2> uv)
    {
        RequireChannelLength(uv.Length, nameof(uv));
        CopyInto(ref _uv, uv);
    }

    public void SetColors(ReadOnlySpan<Color> colors)
    {
        RequireChannelLength(colors.Length, nameof(colors));
        CopyInto(ref _colors, colors);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"Indices come in threes; '{Name}' was given {indices.Length}.", nameof(indices));
        }

        foreach (var index in indices)
        {
            if ((uint)index >= (uint)_vertices.Length)
            {
                throw new ArgumentException($"Index {index} is outside the {_vertices.Length} vertices of '{Name}'.", nameof(indices));
            }
        }

        CopyInto(ref _indices, indices);
    }

    /// <summary>For code that changed data in place through <see cref="EditVertices"/> or the like.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Direct write access to the positions for per-frame animation; call <see cref="MarkChanged"/> (and
    /// <see cref="RecalculateBounds"/> if the shape moved far) when done.
    /// </summary>
    public Span<Vector3> EditVertices() => _vertices;

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            Bounds = default;
            return;
        }

        var min = _vertices[0];
        var max = _vertices[0];
        foreach (var vertex in _vertices)
        {
            min = Vector3.Min(min, vertex);
            max = Vector3.Max(max, vertex);
        }

        Bounds = Bounds.FromMinMax(min, max);
    }

    private void CopyInto<T>(ref T[] target, ReadOnlySpan<T> source)
    {
        if (target.Length != source.Length)
        {
            target = source.ToArray();
            LayoutVersion++;
        }
        else
        {
            source.CopyTo(target);
        }

        Version++;
    }

    private void RequireChannelLength(int length, string name)
    {
        if (length != 0 && length != _vertices.Length)
        {
            throw new ArgumentException($"'{Name}' has {_vertices.Length} vertices but was given {length} {name}.", name);
        }
    }
}
