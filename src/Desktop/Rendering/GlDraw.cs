using System.Runtime.InteropServices;

namespace Coinmill.Desktop.Rendering;

/// <summary>The calls the window library does not offer: indexed triangles with 32-bit indices, and a flush.</summary>
internal static unsafe partial class GlDraw
{
    private const int Triangles = 0x0004;
    private const int UnsignedInt = 0x1405;

    /// <summary>Draws <paramref name="indexCount"/> indices of the bound vertex array's index buffer, as one instance.</summary>
    public static void TrianglesOnce(int indexCount) => DrawElementsInstanced(Triangles, indexCount, UnsignedInt, null, 1);

    /// <summary>Hands the commands sent so far on to be carried out, without waiting for them.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport("libGL.so.1", EntryPoint = "glDrawElementsInstanced")]
    private static partial void DrawElementsInstanced(int mode, int count, int type, void* indices, int instances);
}
