/*
 * Checks what loops do to single tweens and to whole sequences: where each pass starts, which way
 * it runs, which callbacks fire and where the last pass leaves the value. Steps are sized to stop
 * inside a pass or to cross its boundary, so leftover time must carry into the next pass. The
 * boxes move linearly, which lets the expected values be read straight from the elapsed time.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class LoopTests
{
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 0.25f, 0.25f, 1f)]
    [InlineData(LoopType.Yoyo, 0.25f, 0.75f, 0.25f, 1f)]
    [InlineData(LoopType.Incremental, 0.25f, 1.25f, 2.25f, 3f)]
    public void Three_passes_of_each_loop_type(LoopType type, float first, float second, float third, float end)
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        int passes = 0, completes = 0, kills = 0;
        box.MoveX(1f, 1f).SetLoops(3, type)
            .OnStepComplete(() => passes++)
            .OnComplete(() => completes++)
            .OnKill(() => kills++);

        var seen = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // Samples fall at 0.25, 1.25 and 2.25 seconds, a quarter into each pass. In the second
            // pass a yoyo is on its way back at 0.75, while an incremental loop has added one full
            // change and is at 1.25.
            fixture.Step(0.25f);
            seen.Add(box.X);
            fixture.Step(0.75f);
        }

        Assert.Equal([first, second, third], seen);
        Assert.Equal(end, box.X);
        // OnStepComplete fires for the last pass too, while completing and killing happen once for
        // the whole tween.
        Assert.Equal((3, 1, 1), (passes, completes, kills));
        Assert.Equal(0, fixture.Runner.ActiveCount);
    }

    [Fact]
    public void An_endless_yoyo_never_completes_and_crosses_many_passes_in_one_step()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var passes = 0;
        var tween = box.MoveX(1f, 1f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => passes++).OnComplete(() => Assert.Fail("completed"));

        // Ten whole passes fit, and the eleventh runs forwards, so X ends halfway up at 0.5.
        fixture.Step(10.5f);

        Assert.Equal(0.5f, box.X, 5);
        Assert.Equal(10, passes);
        Assert.True(tween.IsActive);
        // An endless tween has no last pass to jump to, so Complete leaves it active.
        tween.Complete();
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_steps_backwards_on_the_way_back()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var log = new List<string>();
        Sequence.Create()
            .AppendCallback(() => log.Add($"start {box.X}"))
            .Append(box.MoveX(1f, 1f))
            .AppendCallback(() => log.Add($"end {box.X}"))
            .SetLoops(3, LoopType.Yoyo);

        // Stops halfway through the backward pass, where X has come down from 1 to 0.5.
        fixture.Step(1.5f);
        Assert.Equal(0.5f, box.X);
        fixture.Step(2f);
        // Three passes give only two pairs of entries: the callbacks run on the forward passes and
        // stay quiet on the backward one.
        Assert.Equal(["start 0", "end 1", "start 0", "end 1"], log);
        Assert.Equal(1f, box.X);
    }

    [Fact]
    public void A_restarting_sequence_runs_every_step_again_each_pass()
    {
        using var fixture = new TweenFixture();
        var box = new Box();
        var log = new List<string>();
        Sequence.Create()
            .AppendCallback(() => log.Add("start"))
            .Append(box.MoveX(1f, 1f).OnStart(() => log.Add("move")).OnComplete(() => log.Add("moved")))
            .SetLoops(2);

        fixture.Step(0.5f);
        // Crosses the boundary at 1 second: the move completes, then the next pass calls OnStart
        // again and reaches 0.5.
        fixture.Step(1f);
        Assert.Equal(0.5f, box.X);
        fixture.Step(1f);
        Assert.Equal(["start", "move", "moved", "start", "move", "moved"], log);
    }

    [Fact]
    public void An_incremental_sequence_adds_its_change_every_pass()
    {
        using var fixture = new TweenFixture();
        var box = new Box { X = 10f };
        Sequence.Create()
            .Append(box.MoveX(1f, 1f).SetRelative())
            .AppendInterval(0.5f)
            .SetLoops(3, LoopType.Incremental);

        // A pass lasts 1.5 seconds with its interval, so 2 seconds is 0.5 into the second pass: 10
        // + 1 + 0.5.
        fixture.Step(2f);
        Assert.Equal(11.5f, box.X, 5);
        fixture.Step(10f);
        Assert.Equal(13f, box.X, 5);
    }
}
