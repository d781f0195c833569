using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>Tweens of a gradient's values, with the gradient as the target.</summary>
public static class UiGradientTweens
{
    public static ToTween<float> OffsetTo(this UiGradient gradient, float offset, float duration) =>
        Tween.To(() => gradient.Offset, value => gradient.Offset = value, offset, duration).SetTarget(gradient);

    /// <summary>Turns an angle or diagonal blend to the given degrees, angle by angle (no wrapping).</summary>
    public static ToTween<float> RotateTo(this UiGradient gradient, float degrees, float duration) =>
        Tween.To(() => gradient.Rotation, value => gradient.Rotation = value, degrees, duration).SetTarget(gradient);
}
