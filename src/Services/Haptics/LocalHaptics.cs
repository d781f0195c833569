namespace Coinmill.Services.Haptics;

/// <summary>
/// The desktop's haptics: there is no motor to drive, so it obeys its switch, remembers the last pulse that got
/// through, and does nothing more.
/// </summary>
public sealed class LocalHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    /// <summary>The last pulse played while switched on; none yet.</summary>
    public HapticPulse? LastPulse { get; private set; }

    public void Play(HapticPulse pulse)
    {
        if (Enabled)
        {
            LastPulse = pulse;
        }
    }
}
