namespace Coinmill.Content.Sounds;

/// <summary>An oscillator's position within its cycle, 0 to 1, stepped once a sample.</summary>
public struct Phase(float hz)
{
    private readonly float _step = hz / Synth.SampleRate;
    private float _cycle;

    /// <summary>The position for this sample, then moves on.</summary>
    public float Next()
    {
        var now = _cycle;
        _cycle += _step;
        _cycle -= MathF.Floor(_cycle);
        return now;
    }
}
