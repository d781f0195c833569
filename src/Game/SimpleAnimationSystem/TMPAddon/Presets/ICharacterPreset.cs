using Coinmill.Engine;
using Coinmill.Engine.Text;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.TMPAddon.Presets;

/// <summary>What the text components and the one-after-another build need of a text preset.</summary>
internal interface ICharacterPreset
{
    /// <summary>When the start values go on: as the component plays, or as the build's first step.</summary>
    SetStartValuesType StartValuesAt { get; }

    CharacterTiming Timing { get; }

    void SetStartValues(TextAnimator animator);

    Tween CreateTween(TextAnimator animator, Action? onAnimationEndCallback);
}
