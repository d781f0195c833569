using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>A half line from <see cref="Origin"/> along <see cref="Direction"/> (unit length).</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = Vector3.Normalize(direction);
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the horizontal plane at <paramref name="height"/>; false when it never does.</summary>
    public bool HitsHorizontalPlane(float height, out Vector3 point)
    {
        point = default;
        if (MathF.Abs(Direction.Y) < 1e-6f)
        {
            return false;
        }

        var distance = (height - Origin.Y) / Direction.Y;
        if (distance < 0f)
        {
            return false;
        }

        point = GetPoint(distance);
        return true;
    }
}
