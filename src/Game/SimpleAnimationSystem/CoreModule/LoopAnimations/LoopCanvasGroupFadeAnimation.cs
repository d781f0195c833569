using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Fades the node's canvas group to and fro while the node is shown; no start alpha is put on first.</summary>
[ComponentMenu(SAPath.Loop_ + "CanvasGroupFade")]
[RequireComponent(typeof(CanvasGroup))]
public sealed class LoopCanvasGroupFadeAnimation : LoopAnimationBase
{
    public LoopFadePreset settings = new();
    private Tween? animationTween;
    private CanvasGroup? workGroup;

    private CanvasGroup WorkGroup => workGroup ??= GetComponent<CanvasGroup>()!;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        animationTween = settings.CreateTween(WorkGroup, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
