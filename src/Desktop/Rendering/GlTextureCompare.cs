using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// Turns a depth texture into one the shaders sample with a built-in comparison and bilinear filtering, so one
/// tap gives a 2×2 filtered shadow. The graphics layer has no call for the comparison mode, so it goes to the
/// driver directly; the context that the window made is the current one.
/// </summary>
internal static partial class GlTextureCompare
{
    private const int Texture2D = 0x0DE1;
    private const int CompareMode = 0x884C;
    private const int CompareFunc = 0x884D;
    private const int CompareRefToTexture = 0x884E;
    private const int LessOrEqual = 0x0203;
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int Linear = 0x2601;

    public static void Enable(uint depthTexture)
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(depthTexture);
        TexParameter(Texture2D, CompareMode, CompareRefToTexture);
        TexParameter(Texture2D, CompareFunc, LessOrEqual);
        TexParameter(Texture2D, MagFilter, Linear);
        TexParameter(Texture2D, MinFilter, Linear);
        Rlgl.DisableTexture();
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteri")]
    private static partial void TexParameter(int target, int name, int value);
}
