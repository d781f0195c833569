using Coinmill.Engine;
using Coinmill.Engine.Text;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.TMPAddon.Presets;

/// <summary>
/// The one-after-another build both text presets share. With n characters, T the animation time and p the
/// move percent, each character takes T·p/100/n seconds and starts T·(100−p)/100/n seconds after the one before.
/// </summary>
internal static class CharacterSequence
{
    public static Tween Build(
        ICharacterPreset preset,
        TextAnimator animator,
        Func<int, float, Tween> characterTween,
        Action? onAnimationEndCallback)
    {
        var timing = preset.Timing;
        var count = animator.CharacterCount;
        var percent = timing.AnimationTimeMovePercent;

        // Two reads: with a random range the character time and the slot step are two draws.
        var characterDuration = timing.AnimationTime.Value * (percent / 100f) / count;
        var slotStep = timing.AnimationTime.Value * ((100f - percent) / 100f) / count;

        var sequence = Sequence.Create().AppendCallback(() =>
        {
            if (preset.StartValuesAt == SetStartValuesType.OnDelayEnd)
            {
                preset.SetStartValues(animator);
            }
        });
        for (var i = 0; i < animator.CharacterCount; i++)
        {
            var slot = timing.ReverseCharOrder ? count - 1 - i : i;
            sequence.Insert(slotStep * slot, characterTween(i, characterDuration).SetEasing(timing.AnimationCurve));
        }

        return sequence
            .SetDelay(timing.DelayTime.Value)
            .OnComplete(onAnimationEndCallback)
            .SetEase(Ease.Linear)
            .Paused();
    }
}
