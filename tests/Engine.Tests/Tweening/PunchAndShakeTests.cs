/*
 * Checks punches and shakes, which move a value away from its start and must bring it back
 * exactly. Most tests pass a reader to Sample, which steps the fixture through the whole tween and
 * returns the values seen; they then check the extremes of that list and the final value. The last
 * test steps by hand to land on the peak of each swing.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class PunchAndShakeTests
{
    /// <summary>
    /// Not zero and different on each axis, so a tween that ends at zero or mixes up axes is
    /// caught.
    /// </summary>
    private static readonly Vector3 Rest = new(1f, 2f, 3f);

    /// <summary>
    /// The deepest swing back grows with elasticity: 1.5 at 1, half of that at 0.5, and none at 0,
    /// where the value never passes below its start.
    /// </summary>
    [Theory]
    [InlineData(1f, -1.5f)]
    [InlineData(0.5f, -0.75f)]
    [InlineData(0f, 0f)]
    public void A_punch_swings_out_by_its_strength_back_past_its_start_by_the_elasticity_and_ends_at_its_start(float elasticity, float deepest)
    {
        using var fixture = new TweenFixture();
        var value = Rest;
        Tween.Punch(() => value, v => value = v, new Vector3(0f, 2f, 0f), 1f, vibrato: 4, elasticity).SetEase(Ease.Linear);

        var offsets = Sample(fixture, 1f, () => value - Rest);

        Assert.Equal(2f, offsets.Max(o => o.Y), 2);
        Assert.Equal(deepest, offsets.Min(o => o.Y), 2);
        Assert.All(offsets, o => Assert.Equal((0f, 0f), (o.X, o.Z)));
        Assert.Equal(Rest, value);
    }

    [Fact]
    public void A_hit_punch_of_scale_with_an_overshooting_ease_comes_back_to_exactly_one()
    {
        using var fixture = new TweenFixture();
        var node = new Node("visual");
        var completed = 0;
        // OutBack goes beyond 1 before it settles, so the punch is asked for positions past its
        // end and must still finish at a scale of one.
        node.PunchScale(new Vector3(0.35f), 0.35f, vibrato: 3, elasticity: 1f).SetEase(Ease.OutBack).OnComplete(() => completed++);

        var scales = Sample(fixture, 0.35f, () => node.LocalScale);

        // The full punch reaches 1.35; the lower limit allows for samples that miss the exact
        // peak.
        Assert.True(scales.Max(s => s.X) > 1.3f);
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_on_its_axes_fades_and_ends_at_its_start()
    {
        using var fixture = new TweenFixture();
        var value = Rest;
        Tween.Shake(() => value, v => value = v, 1f, new Vector3(1f, 0f, 2f), vibrato: 20).SetEase(Ease.Linear);

        var offsets = Sample(fixture, 1f, () => value - Rest);

        // Y has no strength and must stay exactly still. The small margin on X and Z covers
        // rounding when Rest is subtracted.
        Assert.All(offsets, o => Assert.True(MathF.Abs(o.X) <= 1.0001f && o.Y == 0f && MathF.Abs(o.Z) <= 2.0001f, o.ToString()));
        // Compares the first 30 samples with those after the 70th, since random swings need not
        // shrink one by one.
        var early = offsets.Take(30).Max(o => o.Length());
        var late = offsets.Skip(70).Max(o => o.Length());
        Assert.True(early > 0.5f && late < early, $"early {early}, late {late}");
        Assert.Equal(Rest, value);
    }

    [Fact]
    public void A_shake_without_randomness_or_fade_swings_full_size_from_side_to_side()
    {
        using var fixture = new TweenFixture();
        var value = Vector3.Zero;
        Tween.Shake(() => value, v => value = v, 1f, new Vector3(0f, 0f, 1f), vibrato: 5, randomness: 0f, fadeOut: false).SetEase(Ease.Linear);

        var peaks = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            // Five swings in one second put a peak at each 0.2 seconds, except the last, which is
            // the end and back at zero.
            fixture.Step(0.2f);
            peaks.Add(value.Z);
        }

        // The side of the first swing is left open; only the alternation after it is fixed.
        var first = MathF.Sign(peaks[0]);
        Assert.Equal([first, -first, first, -first, 0f], peaks, new Near(1e-3f));
    }

    /// <summary>Values at every hundredth of the duration, the end included.</summary>
    private static List<Vector3> Sample(TweenFixture fixture, float duration, Func<Vector3> read)
    {
        var values = new List<Vector3>();
        for (var i = 0; i < 100; i++)
        {
            fixture.Step(duration / 100f);
            values.Add(read());
        }

        // A hundred rounded steps can add up to slightly less than the duration. This extra step
        // makes sure the tween has ended before the caller checks its final value, and it adds no
        // sample.
        fixture.Step(duration);
        return values;
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that compare equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
