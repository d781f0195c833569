namespace Coinmill.Engine;

/// <summary>
/// Emits between <see cref="MinCount"/> and <see cref="MaxCount"/> particles at once, <see cref="Time"/> seconds
/// into each cycle of the system, and again every <see cref="Interval"/> seconds for <see cref="Cycles"/> times.
/// </summary>
public readonly record struct ParticleBurst(float Time, int MinCount, int MaxCount, int Cycles = 1, float Interval = 0.01f)
{
    public ParticleBurst(float time, int count)
        : this(time, count, count)
    {
    }
}
