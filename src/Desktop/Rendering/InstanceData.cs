using System.Numerics;
using System.Runtime.InteropServices;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// What the graphics card gets per drawn instance: the rows of its world matrix and its colour. The fourth
/// component of the first row, unused by an affine matrix, says whether it receives shadows.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    public const int Stride = 80;

    public Vector4 Row0;
    public Vector4 Row1;
    public Vector4 Row2;
    public Vector4 Row3;
    public Vector4 Color;

    public static InstanceData From(in Matrix4x4 world, Vector4 color, bool receivesShadows) => new()
    {
        Row0 = new Vector4(world.M11, world.M12, world.M13, receivesShadows ? 1f : 0f),
        Row1 = new Vector4(world.M21, world.M22, world.M23, 0f),
        Row2 = new Vector4(world.M31, world.M32, world.M33, 0f),
        Row3 = new Vector4(world.M41, world.M42, world.M43, 1f),
        Color = color,
    };
}
