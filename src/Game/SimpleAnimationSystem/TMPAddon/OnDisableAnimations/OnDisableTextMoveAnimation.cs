using Coinmill.Engine;
using Coinmill.Engine.Text;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.Presets;
using Features.SimpleAnimation.TMPAddon.Helpers;
using Features.SimpleAnimation.TMPAddon.Presets;

namespace Features.SimpleAnimation.TMPAddon.OnDisableAnimations;

/// <summary>Moves a label's characters from or to an offset one after another before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "TextMove")]
[RequireComponent(typeof(TMPAnimatorHolder))]
public sealed class OnDisableTextMoveAnimation : OnDisableAnimationBase
{
    public TextMovePreset settings = new();
    private Tween? animationTween;
    private TMPAnimatorHolder? tmpAnimatorHolder;

    /// <summary>The label's per-character animator, from the holder on the same node.</summary>
    public TextAnimator? Animator => (tmpAnimatorHolder ??= GetComponent<TMPAnimatorHolder>()!).Animator;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        // Shows and hides play while the label is shown, so the holder always has an animator to give.
        var animator = Animator!;
        if (settings.setStartValues == SetStartValuesType.OnAnimationStart)
        {
            settings.SetStartValues(animator);
        }

        animationTween = settings.CreateTween(animator, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
