using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Punches the node over and over while the node is shown.</summary>
[ComponentMenu(SAPath.Loop_ + "Punch")]
public sealed class LoopPunchAnimation : LoopAnimationBase
{
    public LoopPunchPreset settings = new();
    private Tween? animationTween;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        animationTween = settings.CreateTween(Node, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
