using System.Numerics;

namespace Coinmill.Engine;

public sealed partial class DebugLines
{
    /// <summary>One line in world space, kept until game time <paramref name="Until"/>; added in frame <paramref name="Frame"/>.</summary>
    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, double Until, int Frame);
}
