namespace Coinmill.Engine.UI;

/// <summary>Tweens of the shine and dissolve effects, each with its effect as the target.</summary>
public static class UiEffectTweens
{
    public static ToTween<float> LocationTo(this UiShine shine, float location, float duration) =>
        Tween.To(() => shine.Location, value => shine.Location = value, location, duration).SetTarget(shine);

    /// <summary>One sweep of the band from its start to its end.</summary>
    public static ToTween<float> Sweep(this UiShine shine, float duration) =>
        shine.LocationTo(1f, duration).From(0f).SetEase(Ease.Linear);

    public static ToTween<float> FactorTo(this UiDissolve dissolve, float factor, float duration) =>
        Tween.To(() => dissolve.EffectFactor, value => dissolve.EffectFactor = value, factor, duration).SetTarget(dissolve);

    /// <summary>From whole to gone.</summary>
    public static ToTween<float> Dissolve(this UiDissolve dissolve, float duration) =>
        dissolve.FactorTo(1f, duration).From(0f).SetEase(Ease.Linear);
}
