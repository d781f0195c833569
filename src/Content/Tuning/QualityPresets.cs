/*
 * Configures the adaptive performance controller with a 60 fps target and three presets whose
 * quality level and render resolution fall together, from level 2 at full resolution to level 0 at
 * 0.7.
 */
using Corvix.Perfomance;

namespace Coinmill.Content;

/// <summary>The three graphics presets and how the frame rate is watched.</summary>
public static class QualityPresets
{
    /// <summary>
    /// Builds a new controller on every call, so a caller must hold on to the one it uses.
    /// </summary>
    public static AdaptivePerformanceController Controller() => new()
    {
        targetFPS = 60,
        highQualityPreset = new AdaptivePerformanceController.PresetSettings { qualityLevel = 2, screenResolutionPercent = 1f },
        mediumQualityPreset = new AdaptivePerformanceController.PresetSettings { qualityLevel = 1, screenResolutionPercent = 0.85f },
        lowQualityPreset = new AdaptivePerformanceController.PresetSettings { qualityLevel = 0, screenResolutionPercent = 0.7f },
        checkFPSPause = [8, 15, 30],
    };
}
