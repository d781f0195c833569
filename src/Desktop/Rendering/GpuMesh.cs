using Coinmill.Desktop.Shaders;
using Coinmill.Engine.Rendering;
using Raylib_cs;
using Color = Coinmill.Engine.Color;
using Mesh = Coinmill.Engine.Rendering.Mesh;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// The graphics card's copy of a mesh: a vertex array with one buffer per channel and an index buffer.
/// It follows the mesh's version: same layout, the buffers are rewritten in place; new layout, rebuilt.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private uint _positions;
    private uint _normals;
    private uint _uv;
    private uint _colors;
    private uint _indices;
    private int _version = -1;
    private int _layoutVersion = -1;
    private bool _dynamic;

    public uint VertexArray { get; private set; }

    public int IndexCount { get; private set; }

    public int LastUsedFrame { get; set; }

    /// <summary>Brings the copy up to date; answers whether anything was sent.</summary>
    public bool Sync(Mesh mesh, MeshUploadScratch scratch)
    {
        if (mesh.Version == _version && VertexArray != 0)
        {
            return false;
        }

        if (mesh.LayoutVersion != _layoutVersion || VertexArray == 0)
        {
            // A mesh that changes after its first upload is likely animated: keep its buffers writable.
            _dynamic = _version >= 0;
            Dispose();
            Create(mesh, scratch);
        }
        else
        {
            Update(mesh, scratch);
        }

        _version = mesh.Version;
        _layoutVersion = mesh.LayoutVersion;
        return true;
    }

    public void Dispose()
    {
        if (VertexArray == 0)
        {
            return;
        }

        Rlgl.UnloadVertexArray(VertexArray);
        foreach (var buffer in (ReadOnlySpan<uint>)[_positions, _normals, _uv, _colors, _indices])
        {
            Rlgl.UnloadVertexBuffer(buffer);
        }

        VertexArray = 0;
        IndexCount = 0;
    }

    private void Create(Mesh mesh, MeshUploadScratch scratch)
    {
        var count = mesh.VertexCount;
        VertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(VertexArray);
        _positions = Channel(mesh.Vertices, InstanceLayout.Position, 3);
        _normals = Channel(scratch.Normals(mesh.Normals, count), InstanceLayout.Normal, 3);
        _uv = Channel(scratch.Uv(mesh.Uv, count), InstanceLayout.Uv, 2);
        _colors = Channel(scratch.Colors(mesh.Colors, count), InstanceLayout.Color, 4);
        var indices = scratch.Indices(mesh.Indices);
        fixed (ushort* data = indices)
        {
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), _dynamic);
        }

        IndexCount = indices.Length;
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    private void Update(Mesh mesh, MeshUploadScratch scratch)
    {
        // Binding the index buffer with some vertex array bound would rewire that array.
        Rlgl.DisableVertexArray();
        var count = mesh.VertexCount;
        VertexChannel.Rewrite(_positions, mesh.Vertices);
        VertexChannel.Rewrite(_normals, scratch.Normals(mesh.Normals, count));
        VertexChannel.Rewrite(_uv, scratch.Uv(mesh.Uv, count));
        VertexChannel.Rewrite(_colors, scratch.Colors(mesh.Colors, count));
        var indices = scratch.Indices(mesh.Indices);
        fixed (ushort* data = indices)
        {
            Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(ushort), 0);
        }
    }

    private uint Channel<T>(ReadOnlySpan<T> values, int location, int components)
        where T : unmanaged
    {
        fixed (T* data = values)
        {
            return VertexChannel.Load(data, values.Length * sizeof(T), location, components, _dynamic);
        }
    }
}
