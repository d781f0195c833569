using System.Numerics;
using Coinmill.Desktop.Shaders;
using Coinmill.Engine;
using Raylib_cs;
using Color = Coinmill.Engine.Color;
using Mesh = Coinmill.Engine.Rendering.Mesh;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// Many instances of one small mesh, moved into the world on the processor and sent as one mesh each frame. The
/// software rasterizer pays a fixed cost for every instance it draws, far more than moving the few dozen
/// vertices of a blob's part costs here, so a crowd drawn this way takes a fraction of the time.
/// </summary>
internal sealed unsafe class MergedCopies : IDisposable
{
    /// <summary>Fewer instances than this draw instanced: merging pays for itself only in a crowd.</summary>
    public const int MinimumCopies = 16;

    /// <summary>Meshes with more vertices than this draw instanced: they are few and cost little per instance.</summary>
    public const int MaximumVertices = 400;

    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private Color[] _colors = [];
    private int[] _indices = [];
    private uint _vertexArray;
    private uint _positionBuffer;
    private uint _normalBuffer;
    private uint _colorBuffer;
    private uint _indexBuffer;
    private int _vertexCapacity;
    private Mesh? _indexedMesh;
    private int _indexedVersion = -1;
    private int _indexedCopies;

    public int IndexCount { get; private set; }

    /// <summary>
    /// Whether a batch of <paramref name="items"/> should be merged: enough of them, a small mesh, and one shadow
    /// setting for all, since the merged mesh draws as a single instance.
    /// </summary>
    public static bool Suits(Mesh mesh, ReadOnlySpan<InstanceData> items)
    {
        if (items.Length < MinimumCopies || mesh.VertexCount > MaximumVertices)
        {
            return false;
        }

        var receives = items[0].Row0.W;
        foreach (ref readonly var item in items)
        {
            if (item.Row0.W != receives)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Fills the buffers with a copy of <paramref name="mesh"/> for each item. With <paramref name="shaded"/> off only
    /// the places are sent, which is all the sun's depth pass reads.
    /// </summary>
    public void Fill(Mesh mesh, ReadOnlySpan<InstanceData> items, bool shaded)
    {
        var perCopy = mesh.VertexCount;
        var total = perCopy * items.Length;
        EnsureCapacity(total);
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        var hasNormals = normals.Length == perCopy;
        var hasColors = colors.Length == perCopy;
        var at = 0;
        foreach (ref readonly var item in items)
        {
            var row0 = new Vector3(item.Row0.X, item.Row0.Y, item.Row0.Z);
            var row1 = new Vector3(item.Row1.X, item.Row1.Y, item.Row1.Z);
            var row2 = new Vector3(item.Row2.X, item.Row2.Y, item.Row2.Z);
            var row3 = new Vector3(item.Row3.X, item.Row3.Y, item.Row3.Z);
            for (var v = 0; v < perCopy; v++)
            {
                var p = vertices[v];
                _positions[at + v] = p.X * row0 + p.Y * row1 + p.Z * row2 + row3;
            }

            if (shaded)
            {
                // As the shaders do it: exact for a scale followed by a rotation.
                var normal0 = row0 / row0.LengthSquared();
                var normal1 = row1 / row1.LengthSquared();
                var normal2 = row2 / row2.LengthSquared();
                var tint = new Color(item.Color.X, item.Color.Y, item.Color.Z, item.Color.W);
                for (var v = 0; v < perCopy; v++)
                {
                    var n = hasNormals ? normals[v] : Vector3.UnitY;
                    _normals[at + v] = n.X * normal0 + n.Y * normal1 + n.Z * normal2;
                    _colors[at + v] = hasColors ? colors[v] * tint : tint;
                }
            }

            at += perCopy;
        }

        Upload(total, shaded);
        EnsureIndices(mesh, items.Length);
        IndexCount = mesh.IndexCount * items.Length;
    }

    /// <summary>Draws what the last fill sent, with the instance attributes already pointed at one instance.</summary>
    public void Draw() => GlDraw.TrianglesOnce(IndexCount);

    public uint VertexArray => _vertexArray;

    public void Dispose()
    {
        if (_vertexArray == 0)
        {
            return;
        }

        Rlgl.UnloadVertexArray(_vertexArray);
        foreach (var buffer in (ReadOnlySpan<uint>)[_positionBuffer, _normalBuffer, _colorBuffer, _indexBuffer])
        {
            Rlgl.UnloadVertexBuffer(buffer);
        }

        _vertexArray = 0;
        _vertexCapacity = 0;
        _indexedMesh = null;
        _indexedCopies = 0;
    }

    private void EnsureCapacity(int vertices)
    {
        if (vertices <= _vertexCapacity)
        {
            return;
        }

        Dispose();
        _vertexCapacity = Math.Max(vertices, _positions.Length * 2);
        Array.Resize(ref _positions, _vertexCapacity);
        Array.Resize(ref _normals, _vertexCapacity);
        Array.Resize(ref _colors, _vertexCapacity);
        _vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vertexArray);
        _positionBuffer = VertexChannel.Load(null, _vertexCapacity * sizeof(Vector3), InstanceLayout.Position, 3, dynamic: true);
        _normalBuffer = VertexChannel.Load(null, _vertexCapacity * sizeof(Vector3), InstanceLayout.Normal, 3, dynamic: true);
        _colorBuffer = VertexChannel.Load(null, _vertexCapacity * sizeof(Color), InstanceLayout.Color, 4, dynamic: true);
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, sizeof(int), true);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    private void Upload(int vertices, bool shaded)
    {
        VertexChannel.Rewrite(_positionBuffer, _positions.AsSpan(0, vertices));
        if (shaded)
        {
            VertexChannel.Rewrite(_normalBuffer, _normals.AsSpan(0, vertices));
            VertexChannel.Rewrite(_colorBuffer, _colors.AsSpan(0, vertices));
        }
    }

    /// <summary>The index list of as many copies as asked, remade only when the mesh or the count grows.</summary>
    private void EnsureIndices(Mesh mesh, int copies)
    {
        if (ReferenceEquals(mesh, _indexedMesh) && mesh.Version == _indexedVersion && copies <= _indexedCopies)
        {
            return;
        }

        var source = mesh.Indices;
        var perCopy = mesh.VertexCount;
        var count = source.Length * copies;
        if (_indices.Length < count)
        {
            _indices = new int[count];
        }

        for (var copy = 0; copy < copies; copy++)
        {
            var offset = copy * perCopy;
            var into = _indices.AsSpan(copy * source.Length, source.Length);
            for (var i = 0; i < source.Length; i++)
            {
                into[i] = source[i] + offset;
            }
        }

        // The index buffer is part of the vertex array: it is bound with the array bound, and the array let go after.
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        fixed (int* data = _indices)
        {
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, count * sizeof(int), true);
        }

        Rlgl.DisableVertexArray();
        _indexedMesh = mesh;
        _indexedVersion = mesh.Version;
        _indexedCopies = copies;
    }
}
