/*
 * Checks the random helpers and the small vector helpers. Tests that draw random numbers open a
 * HandSteppedRun first, while the distance test is plain arithmetic and needs none. Exact rules,
 * such as an excluded value or a radius, are checked on each draw or in the totals, and the spread
 * of results is checked against wide margins over many draws.
 */
using System.Numerics;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.Helpers;

public sealed class RandomHelperTests
{
    /// <summary>
    /// Large enough for tight limits: four equally likely values get about 5000 draws each, and
    /// chance moves a count by only some 60, far inside the 10 percent allowed.
    /// </summary>
    private const int Draws = 20_000;

    [Fact]
    public void RandomRangeWithout_never_gives_the_excluded_value_and_spreads_evenly_over_the_rest()
    {
        using var run = new HandSteppedRun();
        var counts = new int[5];
        for (var i = 0; i < Draws; i++)
        {
            counts[Extensions.RandomRangeWithout(0, 5, 2)]++;
        }

        Assert.Equal(0, counts[2]);
        Assert.All(new[] { 0, 1, 3, 4 }, v => Assert.InRange(counts[v], Draws / 4 * 0.9, Draws / 4 * 1.1));
    }

    /// <summary>
    /// The upper bound is exclusive, so 5 lies just outside 0 to 4 and -1 just below it. Neither
    /// may shrink or shift the range. With 500 draws, the chance of missing one of five values is
    /// negligible.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void RandomRangeWithout_an_excluded_value_outside_the_range_gives_the_whole_range(int excluded)
    {
        using var run = new HandSteppedRun();
        var seen = Enumerable.Range(0, 500).Select(_ => Extensions.RandomRangeWithout(0, 5, excluded)).ToHashSet();
        Assert.Equal([0, 1, 2, 3, 4], seen.Order());
    }

    [Fact]
    public void Random_picks_from_empty_collections_give_minus_one_or_the_empty_value()
    {
        using var run = new HandSteppedRun();
        Assert.Equal(-1, new List<int>().GetRandomIndex());
        Assert.Equal(-1, new List<int>().GetRandomIndexWithout());
        Assert.Equal(-1, Array.Empty<string>().GetRandomIndexWithout(0));
        // An empty collection gives the default of its element type: null for strings and 0 for
        // ints. Indexes use -1, which can't be mistaken for a position.
        Assert.Null(Array.Empty<string>().GetRandom());
        Assert.Equal(0, new HashSet<int>().GetRandom());
        Assert.Equal(7, new HashSet<int> { 7 }.GetRandom());
        // With two items and index 0 excluded only index 1 is left, so one draw is enough.
        Assert.Equal(1, new[] { "a", "b" }.GetRandomIndexWithout(0));
    }

    [Fact]
    public void Random_bools_signs_ranges_and_colours_stay_in_their_bounds()
    {
        using var run = new HandSteppedRun();
        for (var i = 0; i < 500; i++)
        {
            // A chance at or below zero must never come out true, and RandomSign turns that
            // outcome into -1, not 0.
            Assert.False(Extensions.RandomBool(-1f));
            Assert.Equal(-1, Extensions.RandomSign(0f));
            // The vector serves as a range, with X as the lower end and Y as the upper.
            Assert.InRange(new Vector2(2f, 3f).GetRandom(), 2f, 3f);
            var color = Extensions.RandomColor();
            Assert.All(new[] { color.R, color.G, color.B }, c => Assert.InRange(c, 0f, 1f));
            Assert.Equal(1f, color.A);
        }

        var heads = Enumerable.Range(0, Draws).Count(_ => Extensions.RandomBool(0.25f));
        // 5000 hits are expected, and 4600 to 5400 are accepted.
        Assert.InRange(heads, Draws * 0.23, Draws * 0.27);
    }

    [Fact]
    public void Random_points_lie_between_the_two_radii_about_the_centre()
    {
        using var run = new HandSteppedRun();
        var center = new Vector3(10f, 1f, -4f);
        for (var i = 0; i < 500; i++)
        {
            // The outer radius comes first and the inner one second. The small margin covers float
            // rounding at the edges.
            Assert.InRange(VectorHelper.RandomPositionInCircle2D(2f, 1f).Length(), 1f - 1e-4f, 2f + 1e-4f);

            var onGround = VectorHelper.RandomPositionInCircle(center, 2f, 1f, y: 3);
            // The y argument is added to the centre's height, 1 + 3 = 4, so the ring distance is
            // measured in X and Z only.
            Assert.Equal(4f, onGround.Y);
            Assert.InRange(new Vector2(onGround.X - center.X, onGround.Z - center.Z).Length(), 1f - 1e-4f, 2f + 1e-4f);

            Assert.InRange(Vector3.Distance(center, VectorHelper.RandomPositionInSphere(center, 3f, 2f)), 2f - 1e-4f, 3f + 1e-4f);
        }
    }

    [Fact]
    public void Distance_tests_are_strict_and_directions_are_not_normalised()
    {
        // The 3-4-5 triangle puts the point exactly at distance 5, which doesn't count as in
        // range.
        Assert.False(VectorHelper.InRange(Vector3.Zero, new Vector3(3f, 4f, 0f), 5f));
        Assert.True(VectorHelper.InRange(Vector2.Zero, new Vector2(3f, 4f), 5.001f));
        Assert.Equal(25f, VectorHelper.SqrDistance(Vector2.Zero, new Vector2(3f, 4f)));
        // Direction is target minus start and keeps its length, here 2; a caller that needs a unit
        // vector must normalise it.
        Assert.Equal(new Vector3(2f, 0f, 0f), VectorHelper.Direction(Vector3.One, new Vector3(3f, 1f, 1f)));
    }
}
