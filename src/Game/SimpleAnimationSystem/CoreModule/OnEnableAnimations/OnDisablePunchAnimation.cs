using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Punches the node's scale, rotation or position before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Punch")]
public sealed class OnDisablePunchAnimation : OnDisableAnimationBase
{
    public PunchPreset settings = new();
    private Tween? animationTween;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        animationTween = settings.CreateTween(Node, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
