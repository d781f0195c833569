using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// A punch: the value swings out by the strength, back past its start (by the elasticity's share), out again
/// smaller and so on, and comes to rest exactly where it started.
/// </summary>
public sealed class PunchTween : Tweener<Vector3>
{
    private readonly Vector3 _strength;
    private readonly float _elasticity;
    private readonly int _swings;

    internal PunchTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato, float elasticity)
        : base(runner, getter, setter, duration)
    {
        _strength = strength;
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        _swings = SwingCount(vibrato, Duration);
    }

    internal PunchTween(TweenRunner runner, object subject, Func<object, Vector3> read, Action<object, Vector3> write, Vector3 strength, float duration, int vibrato, float elasticity)
        : base(runner, subject, read, write, duration)
    {
        _strength = strength;
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        _swings = SwingCount(vibrato, Duration);
    }

    /// <summary>Vibrato is swings a second; any punch or shake has at least two.</summary>
    internal static int SwingCount(int vibrato, float duration) => Math.Max(2, (int)(vibrato * duration));

    private protected override Vector3 ValueAt(float t, float eased, int passes)
    {
        if (t >= 1f)
        {
            return StartValue;
        }

        // Swing k runs over [k/n, (k+1)/n] as half a sine, its size falling by 1/n a swing.
        var at = Math.Clamp(eased, 0f, 1f) * _swings;
        var swing = Math.Min((int)at, _swings - 1);
        var size = (float)(_swings - swing) / _swings;
        if ((swing & 1) == 1)
        {
            size *= -_elasticity;
        }

        return StartValue + _strength * (size * MathF.Sin(MathF.PI * (at - swing)));
    }
}
