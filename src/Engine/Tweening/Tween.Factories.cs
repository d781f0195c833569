using System.Numerics;

namespace Coinmill.Engine;

/// <summary>Making tweens. Each starts playing on the current runner unless it is paused or put in a sequence.</summary>
public abstract partial class Tween
{
    /// <summary>
    /// A tween of any value through a getter and a setter, to an end value over seconds. Numbers, vectors,
    /// rotations and colours have built-in arithmetic; other types pass their own.
    /// </summary>
    public static ToTween<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, ITweenMath<T>? math = null) =>
        new(TweenRunner.RequireCurrent(), getter, setter, end, duration, math ?? TweenMath.For<T>());

    /// <summary>As <see cref="To{T}(Func{T}, Action{T}, T, float, ITweenMath{T}?)"/> for a value of one subject, read and written through shared delegates.</summary>
    internal static ToTween<T> Of<T>(object subject, Func<object, T> read, Action<object, T> write, T end, float duration) =>
        new(TweenRunner.RequireCurrent(), subject, read, write, end, duration, TweenMath.For<T>());

    /// <summary>As <see cref="Punch"/> for a vector of one subject, read and written through shared delegates.</summary>
    internal static PunchTween PunchOf(object subject, Func<object, Vector3> read, Action<object, Vector3> write, Vector3 strength, float duration, int vibrato, float elasticity) =>
        new(TweenRunner.RequireCurrent(), subject, read, write, strength, duration, vibrato, elasticity);

    /// <summary>A punch of a vector: strength (largest swing), vibrato (swings a second), elasticity (0 to 1: how far it swings back past its start).</summary>
    public static PunchTween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        new(TweenRunner.RequireCurrent(), getter, setter, strength, duration, vibrato, elasticity);

    /// <summary>A shake of a vector: strength per axis, vibrato (moves a second), randomness (0 to 180 degrees off the opposite of the last move), fade-out (moves shrink towards the end).</summary>
    public static ShakeTween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new(TweenRunner.RequireCurrent(), getter, setter, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>A move along a path through the points; <paramref name="resolution"/> is samples a segment of a curved path.</summary>
    public static PathTween Path(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.Linear, int resolution = 10) =>
        new(TweenRunner.RequireCurrent(), getter, setter, points, duration, type, resolution);

    /// <summary>Calls back once after the given seconds.</summary>
    public static Sequence DelayedCall(float delay, Action callback)
    {
        var call = Sequence.Create().AppendCallback(callback);
        call.Delay = Math.Max(delay, 0f);
        return call;
    }

    /// <summary>Kills the current runner's tweens of a target and tells how many there were.</summary>
    public static int KillAll(object target, bool complete = false) =>
        TweenRunner.Current?.KillAll(target, complete) ?? 0;
}
