using System.Numerics;

namespace Coinmill.Engine;

/// <summary>The built-in tween arithmetic for numbers, vectors, rotations and colours.</summary>
public sealed class TweenMath :
    ITweenMath<float>,
    ITweenMath<double>,
    ITweenMath<int>,
    ITweenMath<Vector2>,
    ITweenMath<Vector3>,
    ITweenMath<Vector4>,
    ITweenMath<Quaternion>,
    ITweenMath<Color>
{
    public static readonly TweenMath Instance = new();

    private TweenMath()
    {
    }

    /// <summary>The built-in arithmetic of a type; throws for a type it does not know.</summary>
    public static ITweenMath<T> For<T>() =>
        Instance as ITweenMath<T>
        ?? throw new NotSupportedException($"No built-in tween arithmetic for {typeof(T).Name}; pass an ITweenMath<{typeof(T).Name}>.");

    public float Add(float value, float change) => value + change;

    public float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public double Add(double value, double change) => value + change;

    public double LerpUnclamped(double from, double to, float t) => from + (to - from) * t;

    public int Add(int value, int change) => value + change;

    /// <summary>Whole numbers land on the nearest one along the way.</summary>
    public int LerpUnclamped(int from, int to, float t) => (int)Math.Round(from + ((double)to - from) * t);

    public Vector2 Add(Vector2 value, Vector2 change) => value + change;

    public Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public Vector3 Add(Vector3 value, Vector3 change) => value + change;

    public Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public Vector4 Add(Vector4 value, Vector4 change) => value + change;

    public Vector4 LerpUnclamped(Vector4 from, Vector4 to, float t) => from + (to - from) * t;

    public Color Add(Color value, Color change) =>
        new(value.R + change.R, value.G + change.G, value.B + change.B, value.A + change.A);

    public Color LerpUnclamped(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);

    /// <summary>A relative rotation turns further by the change, about the start's own axes.</summary>
    public Quaternion Add(Quaternion value, Quaternion change) => Quaternion.Normalize(value * change);

    /// <summary>
    /// Turns the shortest way from one rotation to the other; beyond t = 1 it keeps turning the same way, so
    /// incremental loops add the whole turn again on every pass.
    /// </summary>
    public Quaternion LerpUnclamped(Quaternion from, Quaternion to, float t)
    {
        var delta = Quaternion.Inverse(from) * to;
        if (delta.W < 0f)
        {
            delta = -delta;
        }

        var sinHalf = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        if (sinHalf < 1e-7f)
        {
            return from;
        }

        var angle = 2f * MathF.Atan2(sinHalf, delta.W);
        var axis = new Vector3(delta.X, delta.Y, delta.Z) / sinHalf;
        return Quaternion.Normalize(from * Quaternion.CreateFromAxisAngle(axis, angle * t));
    }
}
