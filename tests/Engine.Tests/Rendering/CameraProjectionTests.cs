/*
 * Verifies the camera's mapping between world positions and a 1080 × 1920 design screen, whatever
 * the size of the window. Each test builds the same tilted camera, projects points placed relative
 * to it, and either compares with known screen values or maps back and expects the starting point.
 * Screen X and Y count from the bottom left, and Z carries the distance along the camera's forward
 * axis, which the way back needs.
 */
using System.Numerics;
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.Tests.Rendering;

public sealed class CameraProjectionTests
{
    [Fact]
    public void A_point_straight_ahead_lands_in_the_middle_of_the_design_screen()
    {
        using var run = new TestRun();
        var camera = DioramaCamera();
        var ahead = camera.Node.Position + camera.Node.Forward * 12f;

        var screen = camera.WorldToScreenPoint(ahead);

        Assert.Equal(540f, screen.X, 2);
        Assert.Equal(960f, screen.Y, 2);
        Assert.Equal(12f, screen.Z, 3);
    }

    [Fact]
    public void Right_is_right_and_up_is_up_on_screen_with_the_origin_bottom_left()
    {
        using var run = new TestRun();
        var camera = DioramaCamera();
        var ahead = camera.Node.Position + camera.Node.Forward * 10f;

        // One unit sideways must move X alone and one unit up Y alone, within 0.01, so a rolled or
        // swapped axis fails too.
        var right = camera.WorldToScreenPoint(ahead + camera.Node.Right);
        var up = camera.WorldToScreenPoint(ahead + camera.Node.Up);
        // A point behind the camera still yields a result; the negative Z is what tells it apart
        // from one in view.
        var behind = camera.WorldToScreenPoint(camera.Node.Position - camera.Node.Forward);

        Assert.True(right.X > 540f && MathF.Abs(right.Y - 960f) < 0.01f);
        Assert.True(up.Y > 960f && MathF.Abs(up.X - 540f) < 0.01f);
        Assert.True(behind.Z < 0f);
    }

    [Theory]
    [InlineData(false, 0f, 0f, 0f)]
    [InlineData(false, 3f, 0.5f, -4f)]
    [InlineData(false, -6f, 2f, 9f)]
    [InlineData(true, 0f, 0f, 0f)]
    [InlineData(true, 2.5f, -1f, 6f)]
    public void Screen_to_world_undoes_world_to_screen(bool orthographic, float x, float y, float z)
    {
        using var run = new TestRun();
        var camera = DioramaCamera();
        camera.Orthographic = orthographic;
        var world = new Vector3(x, y, z);

        var screen = camera.WorldToScreenPoint(world);
        // The whole screen vector goes back in, depth included, since X and Y by themselves name
        // only a ray. The orthographic cases check that both directions follow the switch.
        var back = camera.ScreenToWorldPoint(screen);

        Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1080f, 1920f)]
    [InlineData(200f, 1500f)]
    [InlineData(900f, 300f)]
    public void The_ray_through_a_screen_point_meets_the_ground_where_that_point_shows(float screenX, float screenY)
    {
        using var run = new TestRun();
        var camera = DioramaCamera();

        var ray = camera.ScreenPointToRay(new Vector2(screenX, screenY));

        // The camera must look down far enough for rays through the screen's corners to meet y =
        // 0; a flatter tilt in DioramaCamera could make this fail.
        Assert.True(ray.HitsHorizontalPlane(0f, out var ground));
        var shown = camera.WorldToScreenPoint(ground);
        Assert.Equal(screenX, shown.X, 1);
        Assert.Equal(screenY, shown.Y, 1);
        Assert.Equal(1f, ray.Direction.Length(), 4);
    }

    [Fact]
    public void A_wider_field_of_view_pulls_an_off_centre_point_towards_the_middle()
    {
        using var run = new TestRun();
        var camera = DioramaCamera();
        // Two units to the right puts the point beyond 540, so a smaller X means nearer the
        // middle. The offset goes with 1 / tan(half the angle): from 40 to 70 degrees it shrinks
        // to about 0.52 of itself.
        var point = camera.Node.Position + camera.Node.Forward * 10f + camera.Node.Right * 2f;
        var narrow = camera.WorldToScreenPoint(point).X;

        camera.FieldOfView = 70f;

        Assert.True(camera.WorldToScreenPoint(point).X < narrow);
    }

    private static Camera DioramaCamera()
    {
        var node = new Node("Camera");
        var camera = node.Add(new Camera { FieldOfView = 40f, NearClip = 0.5f, FarClip = 200f });
        node.Position = new Vector3(0f, 26f, -22f);
        // Tilt and turn together keep the camera's axes off the world's, so a mix-up between the
        // two cannot pass unnoticed.
        node.EulerAngles = new Vector3(50f, 10f, 0f);
        return camera;
    }
}
