using Coinmill.Engine;
using Coinmill.Engine.Text;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.TMPAddon.Presets;

/// <summary>Fades a text's characters one after another from <see cref="startAlpha"/> to <see cref="targetAlpha"/>.</summary>
[Serializable]
public class TextFadePreset : ICharacterPreset
{
    public float startAlpha;
    public float targetAlpha;
    public SetStartValuesType setStartValues = SetStartValuesType.OnAnimationStart;
    public bool reverseCharOrder;
    public ChangableFloat delayTime = 0f;
    public ChangableFloat animationTime = 0.3f;

    /// <summary>Percent of the animation time, 0 to 100, that one character's fade takes up; the rest staggers them.</summary>
    public float animationTimeMovePercent = 80f;
    public ChangableCurve animationCurve = new();

    SetStartValuesType ICharacterPreset.StartValuesAt => setStartValues;

    CharacterTiming ICharacterPreset.Timing => new(reverseCharOrder, delayTime, animationTime, animationTimeMovePercent, animationCurve);

    public Tween CreateTween(TextAnimator animator, Action? onAnimationEndCallback) =>
        CharacterSequence.Build(this, animator, (index, duration) => animator.FadeCharTo(index, targetAlpha, duration), onAnimationEndCallback);

    /// <summary>Gives every character its own colour with alpha <see cref="startAlpha"/>.</summary>
    public void SetStartValues(TextAnimator animator)
    {
        for (var i = 0; i < animator.CharacterCount; i++)
        {
            var color = animator.GetCharColor(i).ToColor();
            animator.SetCharColor(i, Color32.FromColor(Extensions.WithAlpha(color, startAlpha)));
        }
    }
}
