/*
 * Steps int, colour and rotation tweens on one fixture clock to fractional times and checks the
 * values written back, then that tweening strings throws.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class TweenMathTests
{
    [Fact]
    public void Built_in_arithmetic_covers_numbers_vectors_rotations_and_colours()
    {
        using var fixture = new TweenFixture();
        var count = 0;
        var colour = Color.Black;
        var turn = Quaternion.Identity;
        Tween.To(() => count, c => count = c, 10, 1f).SetEase(Ease.Linear);
        Tween.To(() => colour, c => colour = c, Color.White.WithAlpha(0f), 1f).SetEase(Ease.Linear);
        Tween.To(() => turn, q => turn = q, Mathx.Euler(0f, 90f, 0f), 1f).SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);

        // The int stands at 2.6 and is rounded to 3, not cut to 2; alpha falls from 1 to 0.74.
        fixture.Step(0.26f);
        Assert.Equal(3, count);
        Assert.Equal(new Color(0.26f, 0.26f, 0.26f, 0.74f), colour);
        // Now 2.26 s in: two whole 90° loops plus 0.26 of a third, 180 + 23.4 degrees.
        fixture.Step(2f);
        Assert.True(Mathx.Angle(turn, Mathx.Euler(0f, 203.4f, 0f)) < 0.01f);
        Assert.Throws<NotSupportedException>(() => Tween.To(() => "a", _ => { }, "b", 1f));
    }
}
