using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Fades the node's graphic to and fro while the node is shown; no start alpha is put on first.</summary>
[ComponentMenu(SAPath.Loop_ + "Fade")]
[RequireComponent(typeof(Graphic))]
public sealed class LoopFadeAnimation : LoopAnimationBase
{
    public LoopFadePreset settings = new();
    private Tween? animationTween;
    private Graphic? workGraphic;

    private Graphic WorkGraphic => workGraphic ??= GetComponent<Graphic>()!;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        animationTween = settings.CreateTween(WorkGraphic, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
