using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>Small steps the presets share.</summary>
internal static class PresetTweens
{
    /// <summary>Eases by the named ease or the drawn curve of a preset.</summary>
    public static T SetEasing<T>(this T tween, ChangableCurve curve)
        where T : Tween =>
        curve.toggle ? tween.SetEase(curve.easyValue) : tween.SetEase(curve.curveValue);

    /// <summary>Pauses a freshly built tween and hands it back, for its owner to play.</summary>
    public static T Paused<T>(this T tween)
        where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>The timing of a move or a turn: the preset's easing and delay, on the game's scaled time.</summary>
    public static T Timed<T>(this T tween, ChangableCurve curve, ChangableFloat delay)
        where T : Tween =>
        tween.SetEasing(curve).SetDelay(delay.Value).SetUnscaledTime(false);

    /// <summary>Joins a part to the sequence when it is switched on; a part switched off is not built at all.</summary>
    public static Sequence JoinIf(this Sequence sequence, bool isEnabled, Func<Tween> part) =>
        isEnabled ? sequence.Join(part()) : sequence;

    /// <summary>A step that puts the start values on when the preset asks for them at the delay end, read as the step runs.</summary>
    public static Action StartValuesStep(Func<SetStartValuesType> setStartValues, Action putStartValues) => () =>
    {
        if (setStartValues() == SetStartValuesType.OnDelayEnd)
        {
            putStartValues();
        }
    };

    /// <summary>The end of a move or a turn: the callback, then the reset when the preset asks for it, read as the end comes.</summary>
    public static Action EndThenReset(Action? onAnimationEndCallback, Func<bool> isResetValuesOnCompleted, Action resetValues) => () =>
    {
        onAnimationEndCallback?.Invoke();
        if (isResetValuesOnCompleted())
        {
            resetValues();
        }
    };
}
