namespace Coinmill.Desktop.Rendering;

/// <summary>The few OpenGL numbers that the drawing code hands to the graphics layer.</summary>
internal static class GlConstants
{
    public const int Float = 0x1406;
    public const int Zero = 0;
    public const int One = 1;
    public const int SrcAlpha = 0x0302;
    public const int OneMinusSrcAlpha = 0x0303;
    public const int FuncAdd = 0x8006;
    public const int CullFront = 0;
    public const int CullBack = 1;
}
