/*
 * Drives a slider with a simulated pointer and checks its value, its change notifications and
 * where the fill and handle end up. MakeSlider builds the node tree and runs one step; each test
 * then presses, drags or sets properties, and steps again after pointer input before it asserts.
 * The value runs from 0 to 10 over a 600-unit track, so until a test moves an end, 60 screen units
 * stand for one unit of value.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI.Widgets;

public sealed class SliderTests
{
    /// <summary>A 600 × 60 slider in the middle of the screen (x 240 to 840), with a fill and a 40-wide handle.</summary>
    private static Slider MakeSlider(UiFixture ui, List<float> changes, SliderDirection direction = SliderDirection.LeftToRight, bool vertical = false)
    {
        using var scope = ui.Enter();
        var track = UiFixture.Rect(ui.Root, "Resolution", vertical ? new Vector2(60f, 600f) : new Vector2(600f, 60f));
        track.Node.AddComponent<Image>();
        var fillArea = UiFixture.Rect(track.Node, "Fill Area", Vector2.Zero);
        fillArea.Stretch();
        var fill = UiFixture.Rect(fillArea.Node, "Fill", Vector2.Zero);
        // The fill takes no part in hit testing, so a press over the filled part is left to the
        // track or the handle.
        fill.Node.AddComponent<Image>().RaycastTarget = false;
        var slideArea = UiFixture.Rect(track.Node, "Handle Slide Area", Vector2.Zero);
        slideArea.Stretch();
        var handle = UiFixture.Rect(slideArea.Node, "Handle", vertical ? new Vector2(0f, 40f) : new Vector2(40f, 0f));
        handle.Node.AddComponent<Image>();
        var slider = track.Node.Add(new Slider { FillRect = fill, HandleRect = handle, Direction = direction, MaxValue = 10f });
        // Subscribed only after direction and range are set, so the list holds changes made by the
        // test and none from the setup.
        slider.OnValueChanged += changes.Add;
        ui.Step();
        return slider;
    }

    [Fact]
    public void A_press_on_the_track_sets_the_value_there_and_a_drag_follows_the_finger_to_the_end()
    {
        using var ui = new UiFixture();
        var changes = new List<float>();
        var slider = MakeSlider(ui, changes);

        // The track starts at x 240, so 390 lies 150 of 600 units along it: a quarter of the way,
        // or 2.5 out of 10.
        ui.Ui.Pointer.Press(new Vector2(390f, 960f));
        ui.Step();
        Assert.Equal(2.5f, slider.Value, 0.001f);
        Assert.Equal(0.25f, slider.FillRect!.AnchorMax.X, 0.001f);
        Assert.Equal(390f, slider.HandleRect!.ScreenCenter.X, 0.01f);

        // The finger ends at x 1000, beyond the track's end at 840, so both value and handle must
        // stop at the end.
        ui.Ui.Pointer.Drag(new Vector2(700f, 960f), new Vector2(1000f, 900f), steps: 4);
        ui.Step();
        Assert.Equal(10f, slider.Value);
        Assert.Equal(840f, slider.HandleRect.ScreenCenter.X, 0.01f);
        Assert.Equal(10f, changes[^1]);

        slider.WholeNumbers = true;
        // x 400 is 160 / 600 of the way, which gives 2.67 before rounding and 3 with whole numbers
        // on.
        ui.Ui.Pointer.Press(new Vector2(400f, 960f));
        ui.Step();
        Assert.Equal(3f, slider.Value);
    }

    [Fact]
    public void Grabbing_the_handle_off_its_middle_does_not_make_it_jump()
    {
        using var ui = new UiFixture();
        var changes = new List<float>();
        var slider = MakeSlider(ui, changes);
        slider.Value = 5f;
        changes.Clear();
        ui.Step();

        // At value 5 the 40-wide handle is centred on 540 and reaches from 520 to 560, so 555
        // grabs it 15 units off its middle.
        ui.Ui.Pointer.Down(new Vector2(555f, 960f));
        ui.Step();
        Assert.Empty(changes);
        // The 15-unit offset is kept through the drag: 615 puts the handle's middle at 600, and
        // 360 / 600 of the way is 6. Without the offset the result would be 6.25.
        ui.Ui.Pointer.MoveTo(new Vector2(615f, 960f));
        ui.Ui.Pointer.Up();
        ui.Step();
        Assert.Equal([6f], changes);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 390f, 960f, 2.5f)]
    [InlineData(SliderDirection.RightToLeft, 390f, 960f, 7.5f)]
    [InlineData(SliderDirection.BottomToTop, 540f, 810f, 2.5f)]
    [InlineData(SliderDirection.TopToBottom, 540f, 810f, 7.5f)]
    public void The_value_grows_the_way_the_slider_runs(SliderDirection direction, float x, float y, float value)
    {
        using var ui = new UiFixture();
        var vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var slider = MakeSlider(ui, [], direction, vertical);
        ui.Ui.Pointer.Press(new Vector2(x, y));
        ui.Step();
        Assert.Equal(value, slider.Value, 0.001f);

        // The handle sits where the finger went; the fill covers the track from the start of the way to it.
        var fill = slider.FillRect!.ScreenRect;
        var handle = slider.HandleRect!.ScreenCenter;
        // The fill's length depends on the value alone: 2.5 covers 150 units and 7.5 covers 450,
        // whichever way the slider runs.
        Assert.Equal(value * 60f, vertical ? fill.Height : fill.Width, 0.01f);
        Assert.Equal(vertical ? y : x, vertical ? handle.Y : handle.X, 0.01f);
        var reversed = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        // A reversed fill grows from the right or top end, so its moving edge is the lower
        // coordinate: at 7.5 from right to left it spans 390 to 840.
        var fillEnd = vertical ? (reversed ? fill.Y : fill.YMax) : (reversed ? fill.X : fill.XMax);
        Assert.Equal(vertical ? y : x, fillEnd, 0.01f);
    }

    [Fact]
    public void Code_keeps_the_value_between_the_ends_and_a_switched_off_slider_ignores_presses()
    {
        using var ui = new UiFixture();
        var changes = new List<float>();
        var slider = MakeSlider(ui, changes);

        slider.Value = 20f;
        slider.SetValueWithoutNotify(4f);
        Assert.Equal(4f, slider.Value);
        // Raising the minimum above the current 4 lifts the value to 6 and notifies, while the
        // silent set before it leaves no entry in the list.
        slider.MinValue = 6f;
        Assert.Equal([10f, 6f], changes);
        Assert.Equal(0f, slider.NormalizedValue);

        slider.Interactable = false;
        ui.Ui.Pointer.Press(new Vector2(800f, 960f));
        ui.Step();
        Assert.Equal(6f, slider.Value);

        // A filled image shows the value as its fill amount.
        var fill = slider.FillRect!.Node.GetComponent<Image>()!;
        fill.Kind = ImageKind.Filled;
        // Interactable blocks the pointer only, so code can still set the value: halfway between 6
        // and 10 is 8.
        slider.NormalizedValue = 0.5f;
        Assert.Equal(8f, slider.Value);
        Assert.Equal(0.5f, fill.FillAmount);
    }
}
