using Coinmill.Engine;

namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>The easing of a preset: a named ease, or a curve a designer drew over normalised time.</summary>
[Serializable]
public sealed class ChangableCurve
{
    /// <summary>True: <see cref="easyValue"/>; false: <see cref="curveValue"/>.</summary>
    public bool toggle = true;
    public Ease easyValue = Ease.InOutSine;
    public Curve curveValue = Curve.EaseInOut(0f, 0f, 1f, 1f);

    public ChangableCurve()
    {
    }

    public ChangableCurve(Ease ease) => easyValue = ease;

    public ChangableCurve(Curve curve)
    {
        toggle = false;
        curveValue = curve;
    }

    /// <summary>The easing function handed to the tween library: time fraction in, fraction of the way out.</summary>
    public Func<float, float> EaseFunction
    {
        get
        {
            if (toggle)
            {
                var ease = easyValue;
                return t => Easing.Evaluate(ease, t);
            }

            var curve = curveValue;
            return curve.Evaluate;
        }
    }

    public static implicit operator ChangableCurve(Ease ease) => new(ease);

    public static implicit operator ChangableCurve(Curve curve) => new(curve);

    public static implicit operator Func<float, float>(ChangableCurve curve) => curve.EaseFunction;

    public static ChangableCurve FromEase(Ease ease) => new(ease);

    public static ChangableCurve FromCurve(Curve curve) => new(curve);
}
