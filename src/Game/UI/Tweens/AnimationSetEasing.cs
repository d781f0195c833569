using Coinmill.Engine;

namespace Corvix.UI;

public static class AnimationSetEasing
{
    /// <summary>Eases the tween by the set's curve; without a curve the tween keeps its default ease.</summary>
    public static T SetEase<T>(this T tween, AnimationSet set)
        where T : Tween => set.Curve is { } curve ? tween.SetEase(curve) : tween;
}
