namespace Coinmill.Services.Haptics;

/// <summary>The device's vibration motor, behind its on/off switch.</summary>
public interface IHaptics
{
    /// <summary>The vibration switch: while off, no pulse reaches the motor.</summary>
    bool Enabled { get; set; }

    void Play(HapticPulse pulse);
}
