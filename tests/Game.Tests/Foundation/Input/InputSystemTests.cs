/*
 * Drives the input surface through a simulated pointer in a test scene and compares the events it
 * raises, as text in order, with what is expected. Surface builds a canvas, a backdrop and the
 * input surface, hooks its events to one list and runs a frame, so tests press only after that.
 * Each pointer change is followed by a step so that the scene can react to it. NewCamera and the
 * shorter Surface are also used by the swipe tests.
 */
using System.Numerics;
using Coinmill.Content.Screens.Cover;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.SceneFader;
using Corvix.Input;

namespace Coinmill.Game.Tests.Foundation.Input;

public sealed class InputSystemTests
{
    [Fact]
    public void Pressing_and_dragging_the_surface_raise_touch_drag_and_release()
    {
        using var run = new SceneRun();
        NewCamera();
        var (input, events) = Surface(run);

        // The pointer moves 108 by 192 pixels; the expected 0.1 on both axes fits a delta given as
        // a fraction of a 1080 by 1920 screen.
        run.Pointer.Down(new Vector2(300f, 400f));
        run.Step();
        run.Pointer.MoveTo(new Vector2(408f, 592f));
        run.Step();
        run.Pointer.Up();
        run.Step();

        Assert.Equal(["touch", "drag (0.1, 0.1)", "release"], events);
    }

    [Fact]
    public void Nothing_is_raised_while_there_is_no_main_camera_and_a_new_camera_brings_the_events_back()
    {
        using var run = new SceneRun();
        var camera = NewCamera();
        var (input, events) = Surface(run);
        run.Step();
        Assert.Same(camera, input.MainCamera);

        Node.Destroy(camera.Node);
        run.Step();
        run.Press(new Vector2(500f, 500f));
        Assert.Empty(events);

        var next = NewCamera();
        run.Press(new Vector2(500f, 500f));
        Assert.Equal(["touch", "release"], events);
        Assert.Same(next, input.MainCamera);
    }

    [Fact]
    public void The_surface_lies_behind_the_rest_of_the_interface()
    {
        using var run = new SceneRun();
        NewCamera();
        var (_, events) = Surface(run, out var ui);
        var button = new Node("Button", ui);
        var rect = RectTransform.Of(button);
        rect.SizeDelta = new Vector2(200f);
        button.Add(new Image());
        var clicks = 0;
        button.Add(new Button()).OnClick += () => clicks++;

        // The first press hits the 200-unit button in the middle of the canvas, the second misses
        // it and reaches the surface, so each receives exactly one.
        run.Press(new Vector2(540f, 960f));
        run.Press(new Vector2(100f, 100f));

        Assert.Equal(1, clicks);
        Assert.Equal(["touch", "release"], events);
    }

    [Fact]
    public void Its_start_sets_the_multi_touch_switch()
    {
        using var run = new SceneRun();
        var ui = SceneRun.NewCanvas();
        var input = InputSurface.Build(ui);
        // Set before the first step, since the component passes the value on to the event system
        // when it starts.
        input.multiTouchEnabled = false;

        run.Step();

        Assert.False(EventSystem.Current.MultiTouchEnabled);
    }

    internal static Camera NewCamera() => new Node("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();

    internal static (InputSystem Input, List<string> Events) Surface(SceneRun run) => Surface(run, out _);

    private static (InputSystem Input, List<string> Events) Surface(SceneRun run, out Node ui)
    {
        ui = SceneRun.NewCanvas();
        new Node("Backdrop", ui).Add(new Image { RaycastTarget = false });
        var input = InputSurface.Build(ui);
        var events = new List<string>();
        input.OnTouch += () => events.Add("touch");
        input.OnRelease += () => events.Add("release");
        input.OnDragAction += delta => events.Add(FormattableString.Invariant($"drag ({delta.X:0.###}, {delta.Y:0.###})"));
        run.Step();
        return (input, events);
    }
}
