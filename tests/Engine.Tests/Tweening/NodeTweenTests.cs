/*
 * Checks the tween methods on scene nodes: moves, rotations, scale, shake and killing by node.
 * Each test builds its nodes after the fixture has set the current runner, starts tweens, and
 * compares transforms partway and at the end. Rotations are mostly compared by the angle between
 * quaternions, because different Euler angles can describe the same rotation.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

public sealed class NodeTweenTests
{
    [Fact]
    public void Moves_work_in_world_or_local_space_and_per_axis()
    {
        using var fixture = new TweenFixture();
        var parent = new Node("parent") { LocalPosition = new Vector3(10f, 0f, 0f) };
        var world = new Node("world", parent);
        var axis = new Node("axis") { LocalPosition = new Vector3(1f, 2f, 3f) };
        // The target is in world space, and with the parent at X 10 the node must end at local X
        // 2.
        world.MoveTo(new Vector3(12f, 0f, 0f), 1f);
        axis.LocalMoveYTo(4f, 1f).SetEase(Ease.Linear);

        fixture.Step(0.5f);
        // Changes X while the Y tween runs. It must survive, because a single-axis tween may write
        // only its own axis.
        axis.LocalPosition = axis.LocalPosition with { X = 5f };
        fixture.Step(0.5f);

        Assert.Equal(new Vector3(2f, 0f, 0f), world.LocalPosition);
        Assert.Equal(new Vector3(5f, 4f, 3f), axis.LocalPosition);
    }

    [Fact]
    public void Rotations_go_the_shortest_way_or_as_far_as_asked()
    {
        using var fixture = new TweenFixture();
        var shortest = new Node("shortest") { EulerAngles = new Vector3(0f, 350f, 0f) };
        var spinner = new Node("spinner");
        var far = new Node("far");
        // From 350 to 10 degrees the short way is 20 degrees through zero, so the halfway rotation
        // is the identity.
        shortest.RotateTo(new Vector3(0f, 10f, 0f), 1f).SetEase(Ease.Linear);
        spinner.LocalRotateBy(new Vector3(0f, 0f, 720f), 1f).SetEase(Ease.Linear);
        far.RotateTo(new Vector3(0f, 400f, 0f), 1f, RotateMode.Beyond360).SetEase(Ease.Linear);

        fixture.Step(0.5f);
        Assert.True(Mathx.Angle(shortest.Rotation, Quaternion.Identity) < 0.01f);
        // Beyond360 keeps the full 400 degrees: half is 200, and the end reads as 40 because 400
        // is one turn plus 40.
        Assert.Equal(200f, far.EulerAngles.Y, 2);
        // At 0.625 seconds the spinner has turned 450 degrees, which is one turn and 90. This
        // catches a spin that was shortened to nothing, as the end alone would look the same.
        fixture.Step(0.125f);
        Assert.Equal(90f, spinner.LocalEulerAngles.Z, 2);
        fixture.Step(0.375f);

        Assert.True(Mathx.Angle(shortest.Rotation, Mathx.Euler(0f, 10f, 0f)) < 0.01f);
        Assert.True(Mathx.Angle(spinner.LocalRotation, Quaternion.Identity) < 0.01f);
        Assert.Equal(40f, far.EulerAngles.Y, 2);
    }

    [Fact]
    public void A_quaternion_rotation_and_a_uniform_scale()
    {
        using var fixture = new TweenFixture();
        var node = new Node("n");
        var end = Mathx.Euler(0f, 90f, 0f);
        node.LocalRotateTo(end, 1f).SetEase(Ease.Linear);
        node.ScaleTo(3f, 1f).SetEase(Ease.Linear);

        fixture.Step(0.5f);
        Assert.True(Mathx.Angle(node.LocalRotation, Mathx.Euler(0f, 45f, 0f)) < 0.01f);
        // Halfway from the starting scale of 1 to 3 is 2 on all axes.
        Assert.Equal(new Vector3(2f), node.LocalScale);
        fixture.Step(0.5f);
        Assert.True(Mathx.Angle(node.LocalRotation, end) < 0.01f);
    }

    [Fact]
    public void A_camera_shake_comes_back_to_the_rotation_it_started_from()
    {
        using var fixture = new TweenFixture();
        var camera = new Node("camera") { LocalEulerAngles = new Vector3(30f, 0f, 0f) };
        var start = camera.LocalRotation;
        var tilted = 0f;
        camera.ShakeRotation(0.2f, 0.8f, vibrato: 1, randomness: 1f);

        for (var i = 0; i < 20; i++)
        {
            fixture.Step(0.01f);
            // Keeps the largest tilt seen, as a single sample could fall where the shake crosses
            // its start.
            tilted = MathF.Max(tilted, Mathx.Angle(camera.LocalRotation, start));
        }

        // The lower bound proves that the camera really moved; otherwise the return checked next
        // would mean nothing.
        Assert.InRange(tilted, 0.3f, 1.4f);
        Assert.True(Mathx.Angle(camera.LocalRotation, start) < 0.01f);
    }

    [Fact]
    public void Killing_a_nodes_tweens_leaves_others_running()
    {
        using var fixture = new TweenFixture();
        Node a = new("a"), b = new("b");
        a.LocalMoveTo(Vector3.One, 1f);
        a.ScaleTo(2f, 1f);
        b.LocalMoveTo(Vector3.One, 1f);

        Assert.Equal(2, a.KillTweens());
        fixture.Step(1f);

        // The tweens on a were killed before a step ran, so it never left its start, while b
        // arrived.
        Assert.Equal((Vector3.Zero, Vector3.One), (a.LocalPosition, b.LocalPosition));
    }
}
