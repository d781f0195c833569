using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Text;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.TMPAddon.Presets;

/// <summary>Moves a text's characters one after another from or to an offset.</summary>
[Serializable]
public class TextMovePreset : ICharacterPreset
{
    public Vector3 offset;
    public SetStartValuesType setStartValues = SetStartValuesType.OnAnimationStart;
    public AnimateType animateType = AnimateType.FromValue;
    public bool reverseCharOrder;
    public ChangableFloat delayTime = 0f;
    public ChangableFloat animationTime = 0.3f;

    /// <summary>Percent of the animation time, 0 to 100, that one character's move takes up; the rest staggers them.</summary>
    public float animationTimeMovePercent = 80f;
    public ChangableCurve animationCurve = new();

    SetStartValuesType ICharacterPreset.StartValuesAt => setStartValues;

    CharacterTiming ICharacterPreset.Timing => new(reverseCharOrder, delayTime, animationTime, animationTimeMovePercent, animationCurve);

    public Tween CreateTween(TextAnimator animator, Action? onAnimationEndCallback) =>
        CharacterSequence.Build(this, animator, (index, duration) => animator.OffsetCharTo(index, GetTargetOffset(), duration), onAnimationEndCallback);

    /// <summary>Puts every character where it starts: at the offset for FromValue, in place for ToValue.</summary>
    public void SetStartValues(TextAnimator animator)
    {
        var start = animateType == AnimateType.ToValue ? Vector3.Zero : offset;
        for (var i = 0; i < animator.CharacterCount; i++)
        {
            animator.SetCharOffset(i, start);
        }
    }

    public Vector3 GetTargetOffset() => animateType == AnimateType.FromValue ? Vector3.Zero : offset;
}
