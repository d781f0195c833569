using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

/// <summary>One vertex attribute's buffer of floats: made and pointed at, or written over in place.</summary>
internal static unsafe class VertexChannel
{
    /// <summary>Makes a buffer from <paramref name="data"/> (none leaves it unwritten) and points the bound vertex array's attribute at it.</summary>
    public static uint Load(void* data, int bytes, int location, int components, bool dynamic)
    {
        var id = Rlgl.LoadVertexBuffer(data, bytes, dynamic);
        Rlgl.SetVertexAttribute((uint)location, components, GlConstants.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)location);
        return id;
    }

    public static void Rewrite<T>(uint buffer, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        fixed (T* data = values)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, values.Length * sizeof(T), 0);
        }
    }
}
