/*
 * Checks the easing functions at their ends, their midpoints and chosen samples, then checks that
 * a tween accepts a curve or a plain function as its ease. The first two tests call Easing
 * directly and need no runner. The last one creates its fixture before its tweens, because a tween
 * needs a current runner.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class EasingTests
{
    /// <summary>
    /// Reads the members from the enum itself, so a newly added ease is tested without editing a
    /// list.
    /// </summary>
    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_exactly_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // An in-out ease is symmetric about its middle, so half the time must give half the way.
        if (ease.ToString().StartsWith("InOut", StringComparison.Ordinal))
        {
            Assert.Equal(0.5f, Easing.Evaluate(ease, 0.5f), 4);
        }
    }

    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86603f)]
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    public void Eases_have_their_standard_shapes(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
        // Evaluate and the delegate from Function must agree on the same sample.
        Assert.Equal(expected, Easing.Function(ease)(t), 4);
    }

    [Fact]
    public void A_tween_eases_by_a_curve_or_a_function()
    {
        using var fixture = new TweenFixture();
        var a = 0f;
        var b = 0f;
        Tween.To(() => a, x => a = x, 10f, 1f).SetEase(Curve.EaseInOut(0f, 0f, 1f, 1f));
        Tween.To(() => b, x => b = x, 10f, 1f).SetEase(t => t * t * t);
        // At a quarter, the curve gives 0.15625 and the cube gives 0.015625, each then scaled by
        // the end value 10.
        fixture.Step(0.25f);
        Assert.Equal(1.5625f, a, 4);
        Assert.Equal(0.15625f, b, 4);
    }
}
