using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Fades the node's graphic out before the node is hidden; its red, green and blue stay.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Fade")]
[RequireComponent(typeof(Graphic))]
public sealed class OnDisableFadeAnimation : OnDisableAnimationBase
{
    public FadePreset settings = new(1f, 0f);
    private Tween? animationTween;
    private Graphic? workGraphic;

    private Graphic WorkGraphic => workGraphic ??= GetComponent<Graphic>()!;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        WorkGraphic.Color = Extensions.WithAlpha(WorkGraphic.Color, settings.startAlpha);
        animationTween = settings.CreateTween(WorkGraphic, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
