using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Fades the node's canvas group in when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "CanvasGroupFade")]
[RequireComponent(typeof(CanvasGroup))]
public sealed class OnEnableCanvasGroupFadeAnimation : OnEnableAnimationBase
{
    public FadePreset settings = new(0f, 1f);
    private Tween? animationTween;
    private CanvasGroup? workGroup;

    private CanvasGroup WorkGroup => workGroup ??= GetComponent<CanvasGroup>()!;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        WorkGroup.Alpha = settings.startAlpha;
        animationTween = settings.CreateTween(WorkGroup, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
