using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Scales the node from its start scale to its target scale when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "Scale")]
public sealed class OnEnableScaleAnimation : OnEnableAnimationBase
{
    public ScalePreset settings = new();
    private Tween? animationTween;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        animationTween = settings.CreateTween(Node, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
