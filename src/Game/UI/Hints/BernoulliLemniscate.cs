using System.Numerics;

namespace Corvix.UI;

/// <summary>The figure eight that the drag hint's hand traces.</summary>
public sealed class BernoulliLemniscate
{
    /// <summary>Radians: where the walk round the figure stops, just short of a whole turn.</summary>
    public const float maxRotateAngle = 6.21f;

    /// <summary>Radians between two points.</summary>
    public const float accuracy = 0.1f;

    /// <summary>
    /// Points of the lemniscate of Bernoulli about <paramref name="center"/>, its foci at
    /// <paramref name="distanceFromFocusToCenter"/> either side: one every <see cref="accuracy"/> radians.
    /// </summary>
    public static Vector2[] GeneratePoint(Vector2 center, float distanceFromFocusToCenter)
    {
        var reach = distanceFromFocusToCenter * MathF.Sqrt(2f);
        var points = new List<Vector2>();

        // Summed in single precision, as the figure's 63 points depend on it.
        for (var t = 0f; t < maxRotateAngle; t += accuracy)
        {
            var (sin, cos) = MathF.SinCos(t);
            var across = 1f + sin * sin;
            points.Add(new Vector2(center.X + reach * cos / across, center.Y + reach * cos * sin / across));
        }

        return [.. points];
    }
}
