namespace Corvix.SaveLoad;

/// <summary>The settings record.</summary>
public sealed class SettingsData
{
    public bool SoundEnabled = true;

    public bool VibrationEnabled = true;

    public bool AutoQualitySettings = true;

    /// <summary>The engine's quality level.</summary>
    public int QualitySettings = 2;
}
