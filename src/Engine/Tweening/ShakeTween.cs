using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// A shake: the value jumps between random offsets within the strength, each roughly opposite the one before,
/// and ends exactly where it started.
/// </summary>
public sealed class ShakeTween : Tweener<Vector3>
{
    private readonly Vector3 _strength;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private readonly Vector3[] _offsets;

    internal ShakeTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(runner, getter, setter, duration)
    {
        _strength = strength;
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        // The last offset stays zero: the way back to the start.
        _offsets = new Vector3[PunchTween.SwingCount(vibrato, Duration)];
    }

    private protected override void OnStarted()
    {
        var random = Runner.Random;
        var shaken = _offsets.Length - 1;
        var direction = OnStrengthAxes(random.OnUnitSphere());
        for (var i = 0; i < shaken; i++)
        {
            var size = _fadeOut ? 1f - (float)i / shaken : 1f;
            _offsets[i] = direction * _strength * size;

            // The next one swings back, turned off the opposite by up to the randomness.
            var turn = Quaternion.CreateFromAxisAngle(random.OnUnitSphere(), random.Range(-_randomness, _randomness) * Mathx.Deg2Rad);
            direction = OnStrengthAxes(Vector3.Transform(-direction, turn));
        }
    }

    private protected override Vector3 ValueAt(float t, float eased, int passes)
    {
        if (t >= 1f)
        {
            return StartValue;
        }

        var at = Math.Clamp(eased, 0f, 1f) * _offsets.Length;
        var segment = Math.Min((int)at, _offsets.Length - 1);
        var from = segment == 0 ? Vector3.Zero : _offsets[segment - 1];
        return StartValue + Vector3.Lerp(from, _offsets[segment], at - segment);
    }

    /// <summary>A unit direction kept to the axes the strength moves, so a one-axis shake uses its full size.</summary>
    private Vector3 OnStrengthAxes(Vector3 direction)
    {
        var mask = new Vector3(_strength.X != 0f ? 1f : 0f, _strength.Y != 0f ? 1f : 0f, _strength.Z != 0f ? 1f : 0f);
        var kept = direction * mask;
        if (kept.LengthSquared() > 1e-8f)
        {
            return Vector3.Normalize(kept);
        }

        // Turned square off the axes that move: go along them instead.
        return mask == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(mask);
    }
}
