/*
 * Checks how CameraConstantWidth adapts a camera when the screen shape changes. Each test runs one
 * frame at 1080 by 1920, changes the aspect, runs another frame and compares the view.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Game.Tests.SceneFader;
using Corvix.Cameras;

namespace Coinmill.Game.Tests.Foundation.Cameras;

public sealed class CameraFitTests
{
    /// <summary>
    /// Blend 0 keeps the width: 10 × 0.5625 / 0.45 = 12.5 on the taller screen. Blend 1 keeps the
    /// height at 10, and 0.5 lands midway at 11.25.
    /// </summary>
    [Theory]
    [InlineData(1080f, 2400f, 0f, 12.5f)]
    [InlineData(1080f, 2400f, 1f, 10f)]
    [InlineData(1080f, 2400f, 0.5f, 11.25f)]
    [InlineData(1080f, 1920f, 0f, 10f)]
    [InlineData(1440f, 1920f, 0f, 7.5f)]
    [InlineData(1080f, 2400f, 3f, 10f)] // the blend is clamped to 0..1
    public void An_orthographic_camera_keeps_the_reference_width_or_height(float width, float height, float widthOrHeight, float size)
    {
        using var run = new SceneRun();
        var camera = new Node("Camera").Add(new Camera { Orthographic = true, OrthographicSize = 10f, Aspect = 1080f / 1920f });
        camera.Node.Add(new CameraConstantWidth { widthOrHeight = widthOrHeight });
        run.Step();

        camera.Aspect = width / height;
        run.Step();

        Assert.Equal(size, camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void A_perspective_camera_keeps_its_horizontal_view_angle_on_a_taller_screen()
    {
        using var run = new SceneRun();
        var camera = new Node("Camera").Add(new Camera { FieldOfView = 60f, Aspect = 1080f / 1920f });
        camera.Node.Add(new CameraConstantWidth());
        run.Step();
        var across = HorizontalAngle(camera);

        camera.Aspect = 1080f / 2400f;
        run.Step();

        Assert.True(camera.FieldOfView > 60f);
        Assert.Equal(across, HorizontalAngle(camera), 0.01f);
    }

    /// <summary>
    /// FieldOfView is vertical, so its half-angle tangent is scaled by the aspect: 60° at 0.5625
    /// gives about 36° across. At 0.45 the same width needs about 71.6° vertically.
    /// </summary>
    private static float HorizontalAngle(Camera camera) =>
        2f * MathF.Atan(MathF.Tan(camera.FieldOfView * Mathx.Deg2Rad / 2f) * camera.Aspect) * Mathx.Rad2Deg;
}
