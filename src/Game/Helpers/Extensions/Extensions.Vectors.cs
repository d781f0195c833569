/*
 * Derives new vectors from existing ones: one axis replaced or shifted, signs dropped, a 2D point
 * laid on the ground plane, or components turned into whole numbers. The methods are pure and work
 * on copies, so a call whose result is ignored changes nothing. The integer forms round each
 * component first and cast afterwards, because the cast alone cuts towards zero.
 */
using System.Numerics;

namespace Corvix.Helpers;

public static partial class Extensions
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 AddX(this Vector3 vector, float x) => vector with { X = vector.X + x };

    public static Vector3 AddY(this Vector3 vector, float y) => vector with { Y = vector.Y + y };

    public static Vector3 AddZ(this Vector3 vector, float z) => vector with { Z = vector.Z + z };

    /// <summary>A point of the ground plane: (x, 0, y).</summary>
    public static Vector3 YtoZ(this Vector2 vector) => new(vector.X, 0f, vector.Y);

    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>
    /// Rounds down even below zero, so -0.5 gives -1 where a bare cast gives 0. Cells of a grid
    /// therefore keep equal width on both sides of the origin.
    /// </summary>
    public static Vector2Int FloorToInt(this Vector2 vector) => new((int)MathF.Floor(vector.X), (int)MathF.Floor(vector.Y));

    public static Vector3Int FloorToInt(this Vector3 vector) =>
        new((int)MathF.Floor(vector.X), (int)MathF.Floor(vector.Y), (int)MathF.Floor(vector.Z));

    /// <summary>
    /// Rounds up, towards positive infinity: 1.2 gives 2, and -1.2 gives -1.
    /// </summary>
    public static Vector2Int CeilToInt(this Vector2 vector) => new((int)MathF.Ceiling(vector.X), (int)MathF.Ceiling(vector.Y));

    public static Vector3Int CeilToInt(this Vector3 vector) =>
        new((int)MathF.Ceiling(vector.X), (int)MathF.Ceiling(vector.Y), (int)MathF.Ceiling(vector.Z));

    /// <summary>To the nearest whole numbers; halves go to the even neighbour.</summary>
    public static Vector2Int RoundToInt(this Vector2 vector) => new((int)MathF.Round(vector.X), (int)MathF.Round(vector.Y));

    /// <summary>To the nearest whole numbers; halves go to the even neighbour.</summary>
    public static Vector3Int RoundToInt(this Vector3 vector) =>
        new((int)MathF.Round(vector.X), (int)MathF.Round(vector.Y), (int)MathF.Round(vector.Z));
}
