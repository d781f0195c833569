namespace Coinmill.Engine;

/// <summary>
/// A value over a particle's life (0 to 1), straight between keys and flat beyond the first and last. It does
/// not change once made, so copies of an effect may share it.
/// </summary>
public sealed class ParticleCurve
{
    private readonly (float Time, float Value)[] _keys;

    public ParticleCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }

        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    public static ParticleCurve Linear(float from, float to) => new((0f, from), (1f, to));

    public float Evaluate(float t)
    {
        if (t <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            var (time, value) = _keys[i];
            if (t <= time)
            {
                var (previousTime, previousValue) = _keys[i - 1];
                var span = time - previousTime;
                return span <= 0f ? value : previousValue + (value - previousValue) * ((t - previousTime) / span);
            }
        }

        return _keys[^1].Value;
    }
}
