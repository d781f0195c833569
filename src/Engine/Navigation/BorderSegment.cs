using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>A border edge as the clearance test reads it.</summary>
internal readonly struct BorderSegment(Vector2 start, Vector2 span, Vector2 inward)
{
    public readonly Vector2 Start = start;
    public readonly Vector2 Span = span;
    public readonly Vector2 Inward = inward;
    public readonly float InverseLength2 = 1f / MathF.Max(span.LengthSquared(), 1e-12f);
}
