using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

/// <summary>Distance tests and random points.</summary>
public static class VectorHelper
{
    // Shorter than this, a random direction is no direction.
    private const float DirectionEpsilon = 0.00001f;

    /// <summary>Strictly closer than the distance.</summary>
    public static bool InRange(Vector3 first, Vector3 second, float distance) => SqrDistance(first, second) < distance * distance;

    /// <summary>Strictly closer than the distance.</summary>
    public static bool InRange(Vector2 first, Vector2 second, float distance) => SqrDistance(first, second) < distance * distance;

    public static float SqrDistance(Vector3 first, Vector3 second) => Vector3.DistanceSquared(first, second);

    public static float SqrDistance(Vector2 first, Vector2 second) => Vector2.DistanceSquared(first, second);

    /// <summary>From one point to the other, not normalised.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) => to - from;

    /// <summary>From one point to the other, not normalised.</summary>
    public static Vector2 Direction(Vector2 from, Vector2 to) => to - from;

    /// <summary>A point at a distance from min to max radius (uniform in the distance), in a random direction.</summary>
    public static Vector2 RandomPositionInCircle2D(float maxRadius, float minRadius = 0f) =>
        Normalized(Rand.InsideUnitCircle()) * Rand.Range(minRadius, maxRadius);

    /// <summary>A point of the ground circle about the origin, lifted to height y.</summary>
    public static Vector3 RandomPositionInCircle(float maxRadius, float minRadius = 0f, int y = 0) =>
        RandomPositionInCircle(Vector3.Zero, maxRadius, minRadius, y);

    /// <summary>A point of the ground circle about the centre, lifted by y.</summary>
    public static Vector3 RandomPositionInCircle(Vector3 center, float maxRadius, float minRadius = 0f, int y = 0)
    {
        var point = RandomPositionInCircle2D(maxRadius, minRadius);
        return new Vector3(center.X + point.X, center.Y + y, center.Z + point.Y);
    }

    public static Vector3 RandomPositionInSphere(float maxRadius, float minRadius = 0f) =>
        RandomPositionInSphere(Vector3.Zero, maxRadius, minRadius);

    /// <summary>The centre plus a random direction times a distance from min to max radius.</summary>
    public static Vector3 RandomPositionInSphere(Vector3 center, float maxRadius, float minRadius = 0f) =>
        center + Normalized(Rand.InsideUnitSphere()) * Rand.Range(minRadius, maxRadius);

    private static Vector2 Normalized(Vector2 point)
    {
        var length = point.Length();
        return length > DirectionEpsilon ? point / length : Vector2.Zero;
    }

    private static Vector3 Normalized(Vector3 point)
    {
        var length = point.Length();
        return length > DirectionEpsilon ? point / length : Vector3.Zero;
    }
}
