namespace Coinmill.Engine;

/// <summary>
/// A colour over a particle's life (0 to 1), blended straight between keys and flat beyond the first and last.
/// It does not change once made, so copies of an effect may share it.
/// </summary>
public sealed class ParticleGradient
{
    private readonly (float Time, Color Color)[] _keys;

    public ParticleGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A gradient needs at least one key.", nameof(keys));
        }

        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    /// <summary>Full colour that fades out to nothing: the usual ending for sparks and droplets.</summary>
    public static ParticleGradient FadeOut(float fadeFrom = 0.7f) => new((0f, Color.White), (fadeFrom, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        if (t <= _keys[0].Time)
        {
            return _keys[0].Color;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            var (time, color) = _keys[i];
            if (t <= time)
            {
                var (previousTime, previousColor) = _keys[i - 1];
                var span = time - previousTime;
                return span <= 0f ? color : Color.LerpUnclamped(previousColor, color, (t - previousTime) / span);
            }
        }

        return _keys[^1].Color;
    }
}
