/*
 * Checks that SetSwingDuration changes the pace of a running swing without moving it, by reading
 * the node's yaw at set times.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Game.Tests.Helpers;
using CorvixTemplates.RvPlacements;

namespace Coinmill.Game.Tests.UI.Decorations;

public sealed class LoopRotateToAnimationTests
{
    [Fact]
    public void A_swing_given_a_new_length_goes_on_from_where_it_is_and_back_and_forth_at_the_new_pace()
    {
        using var run = new HandSteppedRun();
        var swing = new Node("Paddle").Add(new LoopRotateToAnimation
        {
            duration = 1f,
            rotationTo = new Vector3(0f, 90f, 0f),
            isEase = true,
            ease = Ease.Linear,
        });
        run.StepTo(0.5);
        Assert.Equal(45f, Yaw(swing), 1);

        swing.SetSwingDuration(2f);
        Assert.Equal(45f, Yaw(swing), 1);
        // Half of the 90° is left, and at 2 s one way that takes 1 s more: 67.5° after 0.5 s, 90°
        // at 1.5 s, then back to 45° at 2.5 s.
        run.StepTo(1.0);
        Assert.Equal(67.5f, Yaw(swing), 1);
        run.StepTo(1.5);
        Assert.Equal(90f, Yaw(swing), 1);
        run.StepTo(2.5);
        Assert.Equal(45f, Yaw(swing), 1);
    }

    private static float Yaw(LoopRotateToAnimation swing) => swing.Node.EulerAngles.Y;
}
