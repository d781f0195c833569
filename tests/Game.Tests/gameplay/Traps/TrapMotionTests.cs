/*
 * Steps trap animations by hand and checks their position and phase after single frames of an
 * eighth of a second. Slide builds a motion of 10 units on straight curves, so the expected
 * numbers can be worked out on paper. Nodes are kept inactive where a test needs settings made
 * before the animation starts. Two tests put a Trap on top, which turns its level into a speed and
 * passes it to the slide through SimpleTrapValue.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Game.Tests.Helpers;
using TrapAnimation;

namespace Coinmill.Game.Tests.gameplay.Traps;

/// <summary>The motion loops: cycle length, speed changes that keep the phase, phases copied from a reference.</summary>
public sealed class TrapMotionTests
{
    [Fact]
    public void At_speed_two_a_slide_goes_out_and_back_in_half_a_second_and_a_new_speed_goes_on_from_where_it_is()
    {
        using var run = new HandSteppedRun();
        var slide = Slide(new Node("Blade"));
        var xs = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            run.Step();
            xs.Add(slide.Node.LocalPosition.X);
        }

        // A frame is an eighth of a second: a quarter of a cycle at speed 2.
        Assert.Equal([5f, 10f, 5f, 0f], xs);

        // The four frames above end a full cycle, so this starts from phase 0. One frame at speed
        // 2 gives phase 0.25 and x = 5; one at speed 1 adds 0.125. The way out fills half a cycle,
        // so phase 0.375 is x = 0.375 × 2 × 10 = 7.5. Working the phase out anew from the total
        // time would make the blade jump.
        slide.SetSpeed(2f);
        run.Step();
        Assert.Equal(5f, slide.Node.LocalPosition.X, 4);
        slide.SetSpeed(1f);
        run.Step();
        Assert.Equal(7.5f, slide.Node.LocalPosition.X, 4);
        Assert.Equal(0.375f, slide.AnimationProgres, 4);
    }

    [Theory]
    [InlineData(0.5f, true, 0.8f)]
    [InlineData(0.9f, true, 0.2f)]
    [InlineData(0.5f, false, 0f)]
    public void A_loop_starts_at_its_references_phase_plus_the_offset_when_the_reference_moves_the_same_way(float offset, bool sameKind, float expected)
    {
        using var run = new HandSteppedRun();
        var reference = new Node("Reference");
        if (sameKind)
        {
            Slide(reference).AnimationProgres = 0.3f;
        }
        else
        {
            // A reference with another kind of motion is not followed, and the offset is dropped
            // with it: the slide starts at 0, not at 0.5.
            reference.Add(new TrapRotateAnimation()).AnimationProgres = 0.3f;
        }

        var follower = new Node("Follower");
        // The node stays inactive until the reference and offset are set, because the starting
        // phase is taken from them when it is switched on.
        follower.SetActive(false);
        var slide = Slide(follower);
        slide.applyStartFromReference = true;
        slide.referenceObject = reference;
        slide.referenceOffset = new Vector3(offset, 0f, 0f);
        follower.SetActive(true);

        // The sum wraps at a full cycle: 0.3 + 0.9 = 1.2 gives 0.2.
        Assert.Equal(expected, slide.AnimationProgres, 4);
        Assert.Equal(expected, slide.elapsedTime, 4);
    }

    [Fact]
    public void A_trap_given_its_speed_while_closed_moves_at_that_speed_once_it_opens()
    {
        using var run = new HandSteppedRun();
        var node = new Node("Trap");
        node.SetActive(false);
        var slide = Slide(new Node("Blade", node), speed: 1f);
        var trap = node.Add(new Trap
        {
            _maxLevel = 10,
            _minMaxSpeed = new Vector2(1f, 3f),
            _upgradeCurve = Curve.Linear(0f, 0f, 1f, 1f),
            _speedValue = node.Add(new SimpleTrapValue { _trapAnimator = slide }),
            _scaleCurve = Curve.Linear(0f, 0f, 1f, 0f),
        });
        // Level 5 of 10 is halfway along the straight curve, so the speed is halfway between 1 and
        // 3, times the resting multiplier 0.92. It must reach the slide while the node is still
        // inactive.
        trap.AddStartSpeedLevel(5);
        Assert.Equal(2f * 0.92f, slide.speed, 4);

        node.SetActive(true);
        run.Step();
        // One frame covers 0.125 × 1.84 = 0.23 of a cycle, which shows that opening the trap did
        // not put the slide back to speed 1.
        Assert.Equal(0.125f * 2f * 0.92f, slide.AnimationProgres, 4);
    }

    [Theory]
    [InlineData(0, 5f, 1f)]
    [InlineData(0, 50f, 1f)]
    [InlineData(10, 5f, 2f)]
    [InlineData(10, 50f, 3f)]
    public void A_traps_speed_follows_its_level_along_the_curve_and_a_level_cap_of_zero_holds_it_at_the_start(int maxLevel, float level, float expected)
    {
        using var run = new HandSteppedRun();
        var node = new Node("Trap");
        var slide = Slide(new Node("Blade", node));
        var trap = node.Add(new Trap
        {
            _maxLevel = maxLevel,
            _minMaxSpeed = new Vector2(1f, 3f),
            _upgradeCurve = Curve.Linear(0f, 0f, 1f, 1f),
            _speedValue = node.Add(new SimpleTrapValue { _trapAnimator = slide }),
            _scaleCurve = Curve.Linear(0f, 0f, 1f, 0f),
        });
        // With a cap of 10, level 5 gives 2 and level 50 is held at the curve's end, 3. A cap of 0
        // leaves no range to divide by, and the speed stays at 1.
        trap.AddStartSpeedLevel((int)level);
        Assert.Equal(expected * 0.92f, slide.speed, 4);
    }

    /// <summary>
    /// The speed counts cycles per second: x runs from 0 to 10 in the first half of a cycle and
    /// back in the second.
    /// </summary>
    private static TrapMoveAnimation Slide(Node node, float speed = 2f) => node.Add(new TrapMoveAnimation
    {
        speed = speed,
        fromPosition = Vector3.Zero,
        toPosition = new Vector3(10f, 0f, 0f),
        _toCurve = Curve.Linear(0f, 0f, 1f, 1f),
        _fromCurve = Curve.Linear(0f, 0f, 1f, 1f),
    });
}
