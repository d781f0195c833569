/*
 * Drives a simulated pointer over buttons and recording components and checks which events arrive,
 * where and in what order. Pointer calls are made in a batch and followed by a step before the
 * results are read; several presses may share one frame. Journals write node and event name into
 * one list, so the order across nodes can be compared as a whole. Buttons sit on images, whose
 * rectangles decide what the pointer is over.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

public sealed class PointerEventTests
{
    /// <summary>
    /// The list gets the name once per click, so a double click shows as two entries. Without a
    /// parent the button goes under the root.
    /// </summary>
    private static (Button Button, List<string> Clicks) MakeButton(UiFixture ui, string name, Vector2 center, Node? parent = null)
    {
        var image = ui.ImageAt(parent ?? ui.Root, name, center, new Vector2(200f, 100f));
        var button = image.Node.AddComponent<Button>();
        var clicks = new List<string>();
        button.OnClick += () => clicks.Add(name);
        return (button, clicks);
    }

    [Fact]
    public void A_click_needs_the_press_to_go_down_and_come_up_on_the_same_button()
    {
        using var ui = new UiFixture();
        var (a, aClicks) = MakeButton(ui, "A", new Vector2(300f, 960f));
        var (_, bClicks) = MakeButton(ui, "B", new Vector2(700f, 960f));
        var pressed = new List<bool>();
        a.PressedChanged += pressed.Add;
        ui.Step();

        // The press goes down on A and comes up over B. Neither may click: A was left and B never
        // went down.
        ui.Ui.Pointer.Down(a.Node.GetComponent<RectTransform>()!.ScreenCenter);
        ui.Ui.Pointer.MoveTo(new Vector2(700f, 960f));
        ui.Ui.Pointer.Up();
        ui.Step();
        Assert.Empty(aClicks);
        Assert.Empty(bClicks);
        // A must hear of its release even though the pointer came up elsewhere, or it would stay
        // drawn as pressed.
        Assert.Equal([true, false], pressed);

        // Sliding off and back before letting go still clicks: nothing else took the press.
        ui.Ui.Pointer.Down(new Vector2(300f, 960f));
        // A reaches 50 above its centre at 960, so 1300 is well outside it and (320, 970) is
        // inside again.
        ui.Ui.Pointer.MoveTo(new Vector2(300f, 1300f));
        ui.Ui.Pointer.MoveTo(new Vector2(320f, 970f));
        ui.Ui.Pointer.Up();
        ui.Ui.Pointer.Press(new Vector2(700f, 960f));
        ui.Step();
        Assert.Equal(["A"], aClicks);
        Assert.Equal(["B"], bClicks);
    }

    [Fact]
    public void A_covered_or_switched_off_button_does_not_click()
    {
        using var ui = new UiFixture();
        var panel = UiFixture.Rect(ui.Root, "Panel", new Vector2(1080f, 1920f));
        var group = panel.Node.AddComponent<CanvasGroup>();
        var (button, clicks) = MakeButton(ui, "Buy", new Vector2(540f, 500f), panel.Node);
        // Added after the panel, the popup is the later sibling and lies over the button.
        var cover = ui.ImageAt("Popup", new Vector2(540f, 500f), new Vector2(600f, 600f));
        ui.Step();

        var point = button.Node.GetComponent<RectTransform>()!.ScreenCenter;
        Assert.False(ui.Ui.Events.Reaches(button.Node, point));
        ui.Ui.Pointer.Press(point);
        ui.Step();
        Assert.Empty(clicks);

        cover.Node.SetActive(false);
        Assert.True(ui.Ui.Events.Reaches(button.Node, point));
        // With the popup gone the point reaches the button, so from here on only the interactable
        // flags can hold the click back: first the group's, then the button's own, each tried with
        // the other on.
        group.Interactable = false;
        ui.Ui.Pointer.Press(point);
        ui.Step();
        group.Interactable = true;
        button.Interactable = false;
        ui.Ui.Pointer.Press(point);
        ui.Step();
        Assert.Empty(clicks);

        button.Interactable = true;
        ui.Ui.Pointer.Press(point);
        ui.Step();
        // One entry proves that the three refused presses were dropped and not delivered once the
        // button came back on.
        Assert.Equal(["Buy"], clicks);
    }

    [Fact]
    public void A_drag_runs_down_begin_drag_drags_up_end_drag_and_takes_the_press_from_a_button_inside()
    {
        using var ui = new UiFixture();
        var journal = new List<string>();
        var surface = ui.ImageAt("Surface", new Vector2(540f, 960f), new Vector2(1080f, 1920f));
        var recorder = surface.Node.Add(new PointerJournal { Journal = journal });
        ui.Step();

        // Eight moves of 20 units. The first already passes the drag threshold, so it raises both
        // the begin and a drag.
        ui.Ui.Pointer.Drag(new Vector2(100f, 100f), new Vector2(260f, 100f), steps: 8);
        ui.Step();
        // Up comes before EndDrag, so a handler for the release runs while the drag has not yet
        // been ended.
        Assert.Equal(
            ["Surface.Enter", "Surface.Down", "Surface.BeginDrag", .. Enumerable.Repeat("Surface.Drag", 8), "Surface.Up", "Surface.EndDrag"],
            journal);
        // The deltas add up to the whole path from 100 to 260: the distance used to pass the
        // threshold is not lost.
        Assert.Equal(new Vector2(160f, 0f), recorder.DragDeltas.Aggregate(Vector2.Zero, (sum, d) => sum + d));

        // A move shorter than the threshold is no drag at all.
        journal.Clear();
        ui.Ui.Pointer.Drag(new Vector2(100f, 100f), new Vector2(105f, 100f), steps: 2);
        ui.Step();
        // There is no second Enter, because the pointer never left the surface between the two
        // drags.
        Assert.Equal(["Surface.Down", "Surface.Up"], journal);

        // A button on the dragged surface loses its press to the drag, and does not click.
        var (button, clicks) = MakeButton(ui, "Item", new Vector2(540f, 960f), surface.Node);
        journal.Clear();
        ui.Ui.Pointer.Drag(new Vector2(540f, 960f), new Vector2(540f, 1100f), steps: 4);
        ui.Step();
        Assert.Empty(clicks);
        Assert.False(button.IsPressed);
        // The button took the press, so the surface sees neither Down nor Up. It has no use for a
        // drag, however, so the drag goes to the surface above it in the tree.
        Assert.Equal(["Surface.BeginDrag", "Surface.Drag", "Surface.Drag", "Surface.Drag", "Surface.Drag", "Surface.EndDrag"], journal);
    }

    [Fact]
    public void Enter_and_exit_reach_each_node_the_pointer_comes_over_or_leaves_and_the_wheel_scrolls()
    {
        using var ui = new UiFixture();
        var journal = new List<string>();
        // The list spans 140 to 940 across and 560 to 1360 up. Both rows lie inside it, and (50,
        // 50) lies outside.
        var list = ui.ImageAt("List", new Vector2(540f, 960f), new Vector2(800f, 800f));
        list.Node.Add(new PointerJournal { Journal = journal });
        var first = ui.ImageAt(list.Node, "First", new Vector2(540f, 1200f), new Vector2(700f, 100f));
        first.Node.Add(new PointerJournal { Journal = journal });
        var second = ui.ImageAt(list.Node, "Second", new Vector2(540f, 1000f), new Vector2(700f, 100f));
        second.Node.Add(new PointerJournal { Journal = journal });
        ui.Step();

        ui.Ui.Pointer.MoveTo(new Vector2(540f, 1200f));
        ui.Ui.Pointer.MoveTo(new Vector2(540f, 1000f));
        ui.Ui.Pointer.Scroll(-1f);
        ui.Ui.Pointer.MoveTo(new Vector2(50f, 50f));
        ui.Step();

        // Parents are entered before their children and left after them. Going from one row to the
        // other does not leave the list, since the pointer is still over a child of it. The wheel
        // reaches the row under the pointer and is not passed on to the list.
        Assert.Equal(
            ["List.Enter", "First.Enter", "First.Exit", "Second.Enter", "Second.Scroll -1", "Second.Exit", "List.Exit"],
            journal);

        // What moves under a still pointer counts too.
        journal.Clear();
        ui.Ui.Pointer.MoveTo(new Vector2(540f, 1200f));
        ui.Step();
        // The row moves up to 1500 while the pointer stays at 1200, still over the list, so the
        // row alone is left. The step notices this without a pointer call.
        first.Node.Position += new Vector3(0f, 300f, 0f);
        ui.Step();
        Assert.Equal(["List.Enter", "First.Enter", "First.Exit"], journal);
    }
}
