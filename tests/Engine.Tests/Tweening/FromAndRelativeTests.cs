/*
 * Checks how From and SetRelative choose the two ends of a tween, and when they read the target.
 * Each test makes a fixture, starts a move on a box and steps the clock by hand, comparing X
 * before, during and after the move. The delays matter because a value can be read when the tween
 * is made or only when its delay ends.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class FromAndRelativeTests
{
    [Fact]
    public void From_jumps_to_the_end_value_now_and_comes_back()
    {
        using var fixture = new TweenFixture();
        var box = new Box { X = 5f };
        box.MoveX(10f, 1f).From();
        Assert.Equal(10f, box.X);
        fixture.Step(0.5f);
        Assert.Equal(7.5f, box.X);
        fixture.Step(0.5f);
        Assert.Equal(5f, box.X);
    }

    [Fact]
    public void From_a_given_value_set_later_starts_there_when_its_delay_ends()
    {
        using var fixture = new TweenFixture();
        var box = new Box { X = 5f };
        box.MoveX(10f, 1f).From(0f, setNow: false).SetDelay(1f);
        fixture.Step(0.5f);
        Assert.Equal(5f, box.X);
        // The clock is now at 1.5, half a second past the delay, so X is halfway from 0 to 10.
        // Without the given start it would be 7.5.
        fixture.Step(1f);
        Assert.Equal(5f, box.X);
        fixture.Step(0.5f);
        Assert.Equal(10f, box.X);
    }

    [Fact]
    public void A_relative_from_starts_offset_from_where_the_target_is()
    {
        using var fixture = new TweenFixture();
        var box = new Box { X = 5f };
        box.MoveX(2f, 1f).From(relative: true);
        // The offset is added to the current value, 5 + 2, and the tween then runs back to 5.
        Assert.Equal(7f, box.X);
        fixture.Step(1f);
        Assert.Equal(5f, box.X);
    }

    [Fact]
    public void A_relative_end_adds_to_the_value_read_when_the_delay_ends()
    {
        using var fixture = new TweenFixture();
        var box = new Box { X = 5f };
        var started = float.NaN;
        box.MoveX(2f, 1f).SetRelative().SetDelay(1f).OnStart(() => started = box.X);
        fixture.Step(0.5f);
        // Moved during the delay, so a start read too early would give 5 and 7 instead of 6 and 8.
        box.X = 6f;
        fixture.Step(0.5f);
        fixture.Step(1f);
        Assert.Equal((6f, 8f), (started, box.X));
    }

    [Fact]
    public void Start_and_end_cannot_change_once_started()
    {
        using var fixture = new TweenFixture();
        var tween = new Box().MoveX(1f, 1f);
        // One step is enough to start the tween, since it has no delay; after that both calls must
        // throw.
        fixture.Step(0.1f);
        Assert.Throws<InvalidOperationException>(() => tween.From());
        Assert.Throws<InvalidOperationException>(() => tween.SetRelative());
    }
}
