/*
 * Forwards static calls to the current run's GameRandom, so its callers draw from one shared
 * sequence.
 */
using System.Numerics;

namespace Coinmill.Engine;

/// <summary>The current run's random source; see <see cref="GameRandom"/>.</summary>
public static class Rand
{
    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static Vector2 InsideUnitCircle() => Source.InsideUnitCircle();

    public static Vector3 InsideUnitSphere() => Source.InsideUnitSphere();

    public static Vector3 OnUnitSphere() => Source.OnUnitSphere();

    /// <summary>
    /// Looked up on each call, so a new current run's generator is picked up at once.
    /// </summary>
    private static GameRandom Source => Runtime.RequireCurrent().Random;
}
