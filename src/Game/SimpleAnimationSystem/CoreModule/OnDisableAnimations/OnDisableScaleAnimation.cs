using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Scales the node from its start scale to its target scale before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Scale")]
public sealed class OnDisableScaleAnimation : OnDisableAnimationBase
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
