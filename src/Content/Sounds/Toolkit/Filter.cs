namespace Coinmill.Content.Sounds;

/// <summary>
/// A state-variable filter (trapezoidal form): low-, band- and high-pass from one stage, stable even while
/// its cutoff sweeps.
/// </summary>
public struct Filter
{
    private float _g;
    private float _k;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _s1;
    private float _s2;

    public Filter(float cutoffHz, float resonance = 0.7f) => Tune(cutoffHz, resonance);

    public float Low { get; private set; }

    public float Band { get; private set; }

    public float High { get; private set; }

    /// <param name="resonance">The filter's Q: 0.5 is gentle, 0.7 flat, higher rings.</param>
    public void Tune(float cutoffHz, float resonance = 0.7f)
    {
        var cutoff = Math.Clamp(cutoffHz, 10f, Synth.SampleRate * 0.45f);
        _g = MathF.Tan(MathF.PI * cutoff / Synth.SampleRate);
        _k = 1f / resonance;
        _a1 = 1f / (1f + (_g * (_g + _k)));
        _a2 = _g * _a1;
        _a3 = _g * _a2;
    }

    public void Process(float input)
    {
        var v3 = input - _s2;
        var v1 = (_a1 * _s1) + (_a2 * v3);
        var v2 = _s2 + (_a2 * _s1) + (_a3 * v3);
        _s1 = (2f * v1) - _s1;
        _s2 = (2f * v2) - _s2;
        Low = v2;
        Band = v1;
        High = input - (_k * v1) - v2;
    }
}
