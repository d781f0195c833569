namespace Coinmill.Services.Haptics;

/// <summary>
/// The haptics plug-in the game calls: one switch for every haptic of the game (the settings' vibration switch)
/// and the pulses, handed to the device's service. The local service stands in until a real one is plugged in.
/// </summary>
public static class Haptics
{
    private static IHaptics service = new LocalHaptics();

    public static IHaptics Service
    {
        get => service;
        set => service = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The vibration switch of the settings panel.</summary>
    public static bool Enabled
    {
        get => service.Enabled;
        set => service.Enabled = value;
    }

    /// <summary>Pulses asked for while switched on, since the last reset.</summary>
    public static int PulseCount { get; private set; }

    public static void Play(HapticPulse pulse)
    {
        if (service.Enabled)
        {
            PulseCount++;
        }

        service.Play(pulse);
    }

    public static void Reset()
    {
        service = new LocalHaptics();
        PulseCount = 0;
    }
}
