/*
 * Drives a scroll view by taps, drags, the wheel and code, and checks how far its list has moved.
 * ScrollFixture supplies the view, the rows and lists of clicks and changes; tests read Scrolled,
 * which is 0 at the top end and grows as the content moves up. Twelve rows of 200 in a view of 800
 * leave 2400 - 800 = 1600 to scroll, the limit behind many numbers here. Input takes effect when a
 * frame is stepped, and gliding needs further frames or seconds.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI.Widgets;

public sealed class ScrollRectTests
{
    [Fact]
    public void A_tap_clicks_a_row_and_a_drag_that_starts_on_one_scrolls_instead()
    {
        using var shop = new ScrollFixture();
        var row = shop.Rows[1].ScreenCenter;
        shop.Pointer.Press(row);
        shop.Ui.Step();
        Assert.Equal(["Row1"], shop.Clicks);

        // The content follows the finger from where it went down; a list that scrolls up and down ignores sideways.
        shop.Pointer.Drag(row, row + new Vector2(120f, 300f), steps: 6);
        shop.Ui.Step();
        Assert.Equal(["Row1"], shop.Clicks);
        Assert.Equal(300f, shop.Scrolled, 0.01f);
        Assert.Equal(0f, shop.Content.AnchoredPosition.X);
        // At rest row 1 has its top at 1360 - 200 = 1160; scrolled by 300 it stands at 1460.
        Assert.Equal(ScrollFixture.ViewTop - ScrollFixture.Row + 300f, shop.TopOf(1), 0.01f);

        // Row 0 now lies above the viewport, clipped away from the pointer as from the eye.
        shop.Pointer.Press(shop.Rows[0].ScreenCenter);
        shop.Ui.Step();
        Assert.Equal(["Row1"], shop.Clicks);
    }

    /// <summary>
    /// The value is where the list stands while the finger still holds it 400 below its start: an
    /// elastic list gives way by only 172.55, a clamped one not at all, an unrestricted one by all
    /// 400.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -172.55f)]
    [InlineData(ScrollMovement.Clamped, 0f)]
    [InlineData(ScrollMovement.Unrestricted, -400f)]
    public void Pulled_past_the_top_an_elastic_list_stretches_and_springs_back_and_a_clamped_one_stops(ScrollMovement movement, float held)
    {
        using var shop = new ScrollFixture(movement);
        var from = shop.Rows[2].ScreenCenter;
        shop.Pointer.Down(from);
        // The finger ends at y 470, below the view's bottom edge at 560, so the drag must go on
        // outside the view.
        shop.Pointer.MoveTo(from - new Vector2(0f, 400f));
        shop.Ui.Step();
        Assert.Equal(held, shop.Scrolled, 0.05f);

        // Let go, the ends pull the list back; an unrestricted one glides on past them.
        shop.Pointer.Up();
        shop.Ui.Run.StepSeconds(1f);
        if (movement == ScrollMovement.Unrestricted)
        {
            // Still moving after release, the list must have passed the point where it was let go,
            // with no end to pull it back.
            Assert.True(shop.Scrolled < -400f);
            return;
        }

        Assert.Equal(0f, shop.Scrolled, 0.5f);
        Assert.Equal(Vector2.Zero, shop.Scroll.Velocity);
    }

    [Fact]
    public void A_flick_glides_on_and_slows_to_a_stop_unless_a_finger_stops_it_or_inertia_is_off()
    {
        using var shop = new ScrollFixture();
        // 30 units in each of five stepped frames, so that the list has a speed to measure when it
        // is let go.
        shop.DragOverFrames(shop.Rows[2].ScreenCenter, new Vector2(0f, 150f), frames: 5);
        var released = shop.Scrolled;
        var speed = shop.Scroll.Velocity.Y;
        Assert.True(speed > 300f, $"speed {speed}");
        shop.Ui.Step(10);
        Assert.True(shop.Scrolled > released + 30f);
        // It must still be gliding, but no faster than at the release.
        Assert.InRange(shop.Scroll.Velocity.Y, 1f, speed);

        // A finger laid on the gliding list holds it where it is.
        shop.Pointer.Down(shop.Rows[4].ScreenCenter);
        shop.Ui.Step();
        var held = shop.Scrolled;
        shop.Ui.Step(5);
        // Compared without a tolerance: while the finger rests on it, the list may not creep at
        // all.
        Assert.Equal(held, shop.Scrolled);
        shop.Pointer.Up();
        shop.Ui.Step();

        shop.DragOverFrames(shop.Rows[4].ScreenCenter, new Vector2(0f, 150f), frames: 5);
        // Long enough for the glide to die out. The speed must be exactly 0, not just small, or
        // the list would drift in the frames below.
        shop.Ui.Run.StepSeconds(6f);
        Assert.Equal(0f, shop.Scroll.Velocity.Y);
        var rest = shop.Scrolled;
        shop.Ui.Step(10);
        Assert.Equal(rest, shop.Scrolled);

        // The same drag as before, but now the list stays where the finger left it.
        shop.Scroll.Inertia = false;
        shop.DragOverFrames(shop.Rows[4].ScreenCenter, new Vector2(0f, 150f), frames: 5);
        var dropped = shop.Scrolled;
        shop.Ui.Step(10);
        Assert.Equal(dropped, shop.Scrolled);
    }

    [Fact]
    public void The_wheel_scrolls_by_its_sensitivity_and_stops_at_the_ends()
    {
        using var shop = new ScrollFixture();
        shop.Pointer.MoveTo(new Vector2(540f, 960f));
        // The steps add up, at 120 units a notch: -2 gives 240, +1 goes back to 120, +5 would give
        // -480 and stops at 0, and -100 stops at 1600. The wheel does not stretch the list past
        // its ends, though it is elastic.
        foreach (var (notches, scrolled) in new[] { (-2f, 240f), (1f, 120f), (5f, 0f), (-100f, 1600f) })
        {
            shop.Pointer.Scroll(notches);
            shop.Ui.Step();
            Assert.Equal(scrolled, shop.Scrolled, 0.01f);
        }
    }

    [Fact]
    public void The_normalized_position_is_one_at_the_top_end_and_zero_at_the_bottom_end_and_each_move_is_reported()
    {
        using var shop = new ScrollFixture();
        Assert.Equal(1f, shop.Scroll.VerticalNormalizedPosition, 0.001f);

        shop.Scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(1600f, shop.Scrolled, 0.01f);
        // A row is 20 shorter than its 200 slot, so the content's end lies 20 below row 11 and
        // must meet the view's bottom at 560.
        Assert.Equal(560f, shop.Rows[11].ScreenRect.Y - 20f, 0.01f);
        shop.Ui.Step();

        shop.Scroll.VerticalNormalizedPosition = 0.25f;
        // A quarter up from the bottom end leaves three quarters of 1600 scrolled, which is 1200.
        Assert.Equal(1200f, shop.Scrolled, 0.01f);
        shop.Ui.Step(3);
        // One report per move: neither the starting position nor the frames in which the list
        // rests add any.
        Assert.Equal([0f, 0.25f], shop.Changes.Select(change => MathF.Round(change.Y, 3)));

        // A list shorter than its view stays at its top end.
        using var short_ = new ScrollFixture(rows: 3);
        short_.Pointer.MoveTo(new Vector2(540f, 960f));
        // Three rows are 600 high in a view of 800, so there is nothing to scroll, where three
        // notches would otherwise give 360.
        short_.Pointer.Scroll(-3f);
        short_.Ui.Step();
        Assert.Equal(0f, short_.Scrolled, 0.01f);
    }

    [Fact]
    public void Scrolling_to_a_row_brings_its_top_to_the_view_top_at_once_or_over_time_as_far_as_the_ends_allow()
    {
        using var shop = new ScrollFixture();
        // Without a duration the list jumps at once and there is no tween to return. Row 4 reaches
        // the top at 4 × 200 = 800 scrolled.
        Assert.Null(shop.Scroll.ScrollTo(shop.Rows[4]));
        Assert.Equal(ScrollFixture.ViewTop, shop.TopOf(4), 0.01f);
        shop.Scroll.ScrollTo(shop.Rows[4], margin: 50f);
        Assert.Equal(ScrollFixture.ViewTop - 50f, shop.TopOf(4), 0.01f);

        var tween = shop.Scroll.ScrollTo(shop.Rows[1], duration: 0.5f);
        Assert.NotNull(tween);
        shop.Ui.Run.StepSeconds(0.25f);
        // Row 1 starts at 1910, which is 550 above the view's top, and must be clearly between
        // start and goal at half time, whatever the easing.
        Assert.InRange(shop.TopOf(1), ScrollFixture.ViewTop + 100f, ScrollFixture.ViewTop + 500f);
        shop.Ui.Run.StepSeconds(0.3f);
        Assert.Equal(ScrollFixture.ViewTop, shop.TopOf(1), 0.01f);

        // Row 10 cannot reach the top: the list stops at its bottom end.
        shop.Scroll.ScrollTo(shop.Rows[10], duration: 0.2f);
        shop.Ui.Run.StepSeconds(0.5f);
        Assert.Equal(1600f, shop.Scrolled, 0.01f);
        Assert.Equal(0f, shop.Scroll.VerticalNormalizedPosition, 0.001f);

        // A drag takes over from a scroll under way.
        shop.Scroll.ScrollTo(shop.Rows[0], duration: 1f);
        shop.Ui.Step();
        var from = shop.Rows[9].ScreenCenter;
        shop.Pointer.Down(from);
        shop.Pointer.MoveTo(from + new Vector2(0f, 20f));
        shop.Ui.Step();
        var dragged = shop.Scrolled;
        shop.Ui.Step(10);
        // The finger is still down and does not move, so a change within these ten frames could
        // only come from the scroll that should have been dropped.
        Assert.Equal(dragged, shop.Scrolled);
        shop.Pointer.Up();

        // Hangs beside the list and not inside its content, so there is no place to scroll to.
        var outside = UiFixture.Rect(shop.Ui.Root, "Elsewhere", new Vector2(10f));
        Assert.Throws<ArgumentException>(() => shop.Scroll.ScrollTo(outside));
    }
}
