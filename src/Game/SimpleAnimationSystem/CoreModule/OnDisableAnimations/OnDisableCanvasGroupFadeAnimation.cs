using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Fades the node's canvas group out before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "CanvasGroupFade")]
[RequireComponent(typeof(CanvasGroup))]
public sealed class OnDisableCanvasGroupFadeAnimation : OnDisableAnimationBase
{
    public FadePreset settings = new(1f, 0f);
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
