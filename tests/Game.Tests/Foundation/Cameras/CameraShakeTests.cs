/*
 * Checks that each strength of SimpleCameraShake turns the main camera a little and leaves it
 * exactly where it rested. The tests note the rest rotation, start a shake, step the frames and
 * measure the angle between the two rotations. Overlapping shakes, a camera placed late and a
 * missing camera are covered as well.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Game.Tests.SceneFader;
using Corvix.Cameras;

namespace Coinmill.Game.Tests.Foundation.Cameras;

public sealed class CameraShakeTests
{
    public static TheoryData<string> Strengths => new("Shake", "LightShake", "MicroShake");

    [Theory]
    [MemberData(nameof(Strengths))]
    public void A_shake_turns_the_camera_and_brings_it_back_to_rest(string strength)
    {
        using var run = new SceneRun();
        var camera = Tilted();
        var rest = camera.Rotation;
        var shake = new SimpleCameraShake();

        Play(shake, strength);
        // The largest turn over all frames is kept, because the last frame alone would only show
        // the camera back at rest.
        var largest = 0f;
        for (var i = 0; i < 30; i++)
        {
            run.Step();
            largest = MathF.Max(largest, Degrees(rest, camera.Rotation));
        }

        Assert.True(largest > 0f);
        Assert.True(largest <= 1.4f, $"Turned {largest}°.");
        Assert.True(Degrees(rest, camera.Rotation) < 0.0005f);
    }

    [Fact]
    public void A_shake_during_a_shake_starts_from_the_rest_and_ends_there()
    {
        using var run = new SceneRun();
        var camera = Tilted();
        var rest = camera.Rotation;
        var shake = new SimpleCameraShake();

        shake.Shake();
        run.Step(4);
        Assert.True(Degrees(rest, camera.Rotation) > 0.01f);
        shake.LightShake();
        // No frame has run since the second call, so starting a shake must itself put the camera
        // back first. Otherwise the tilt of the interrupted shake would become the new rest.
        Assert.True(Degrees(rest, camera.Rotation) < 0.0005f);
        run.Step(8);
        shake.MicroShake();
        run.StepSeconds(0.5f);

        Assert.True(Degrees(rest, camera.Rotation) < 0.0005f);
    }

    [Fact]
    public void A_shake_made_before_the_level_placed_its_camera_rests_where_the_camera_was_placed()
    {
        using var run = new SceneRun();
        // The shake is made while no camera exists, so the rest rotation has to be taken later
        // than construction.
        var shake = new SimpleCameraShake();
        var camera = Tilted();
        var rest = camera.Rotation;

        shake.MicroShake();
        run.StepSeconds(0.5f);

        Assert.True(Degrees(rest, camera.Rotation) < 0.0005f);
    }

    [Fact]
    public void Without_a_main_camera_nothing_happens()
    {
        using var run = new SceneRun();
        var shake = new SimpleCameraShake();

        shake.Shake();
        run.Step();

        Assert.Empty(run.Problems);
    }

    /// <summary>The angle between two rotations, fine enough for the micro shake's hundredths of a degree.</summary>
    private static float Degrees(Quaternion a, Quaternion b)
    {
        var d = Quaternion.Conjugate(a) * b;
        // The vector part's length is the sine of the half angle. Atan2 stays precise near zero,
        // where an arccosine of W would lose tiny angles, and the absolute W treats a quaternion
        // and its negative as the same rotation.
        var axis = new Vector3(d.X, d.Y, d.Z).Length();
        return 2f * MathF.Atan2(axis, MathF.Abs(d.W)) * Mathx.Rad2Deg;
    }

    private static Node Tilted()
    {
        // The shake is handed no camera, so the tag marks this one as the main camera. The 50°
        // tilt makes a return to zero rotation count as a failure.
        var camera = new Node("Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();
        camera.Position = new Vector3(0f, 12f, -9f);
        camera.EulerAngles = new Vector3(50f, 0f, 0f);
        return camera;
    }

    private static void Play(SimpleCameraShake shake, string strength)
    {
        switch (strength)
        {
            case "Shake": shake.Shake(); break;
            case "LightShake": shake.LightShake(); break;
            // Any name other than the two above plays the micro shake, so a new strength needs its
            // own case.
            default: shake.MicroShake(); break;
        }
    }
}
