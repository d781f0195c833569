namespace Coinmill.Services.Haptics;

/// <summary>The strengths of a haptic pulse the game asks for.</summary>
public enum HapticPulse
{
    /// <summary>The smallest tick: every enemy death.</summary>
    Micro,

    Light,

    /// <summary>A button that chooses something.</summary>
    Selection,
}
