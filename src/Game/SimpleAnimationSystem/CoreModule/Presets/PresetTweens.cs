using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>Small steps the presets and components share.</summary>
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

    /// <summary>
    /// Settles a component's latest tween as its node is switched off: no report, then turned round and completed,
    /// which puts an unfinished tween at its end values.
    /// </summary>
    public static void Settle(Tween? animationTween)
    {
        if (animationTween is null)
        {
            return;
        }

        animationTween.OnComplete(null);
        animationTween.Reverse();
        animationTween.Complete();
    }
}
