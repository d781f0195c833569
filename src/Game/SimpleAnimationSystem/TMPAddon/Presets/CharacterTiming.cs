using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.TMPAddon.Presets;

/// <summary>The settings of a text preset that time its one-after-another build.</summary>
internal readonly record struct CharacterTiming(
    bool ReverseCharOrder,
    ChangableFloat DelayTime,
    ChangableFloat AnimationTime,
    float AnimationTimeMovePercent,
    ChangableCurve AnimationCurve);
