namespace Coinmill.Services.Haptics;

/// <summary>
/// The haptics plug-in. A desktop has no motor to drive, so the local form obeys its switch, counts the pulses
/// the game asked for, and does nothing more.
/// </summary>
public static class Haptics
{
    /// <summary>The vibration switch of the settings panel.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Pulses asked for while switched on, since the last reset.</summary>
    public static int PulseCount { get; private set; }

    public static void Play(HapticPulse pulse)
    {
        _ = pulse;
        if (Enabled)
        {
            PulseCount++;
        }
    }

    public static void Reset()
    {
        Enabled = true;
        PulseCount = 0;
    }
}
