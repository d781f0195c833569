/*
 * Checks where rects end up when anchors, offsets, parents, rotations or canvases change. The
 * tests build small trees through UiFixture.Rect, change something, and compare screen rects,
 * centres or anchored positions with numbers worked out by hand. Those numbers rest on a screen of
 * 1080 × 1920 with its centre at (540, 960), so another default screen size would break many of
 * them. The tests that hide, destroy or copy nodes also enter the run and step frames before they
 * look again.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

public sealed class RectTransformTests
{
    /// <summary>
    /// Compares by straight-line distance, so the tolerance covers both axes together: 0.008 off on
    /// x and on y is a distance of about 0.0113 and fails.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Two matching corners fix both place and size, so width and height need no check of their
    /// own.
    /// </summary>
    private static void Near(Rect expected, Rect actual)
    {
        Near(expected.Min, actual.Min);
        Near(expected.Max, actual.Max);
    }

    [Fact]
    public void Nested_anchors_and_stretches_follow_every_level_when_an_outer_rect_changes()
    {
        using var ui = new UiFixture();

        // A panel stretched over the screen less margins, a badge in its top right corner, a fill inside the badge.
        var panel = UiFixture.Rect(ui.Root, "Panel", Vector2.Zero, anchorMin: Vector2.Zero, anchorMax: Vector2.One);
        // With anchors at (0, 0) and (1, 1) the offsets count from the parent's own corners: the
        // panel runs from (40, 100) to (1080 - 40, 1920 - 200), which is 1000 × 1620.
        panel.OffsetMin = new Vector2(40f, 100f);
        panel.OffsetMax = new Vector2(-40f, -200f);
        // Only anchorMin is given, so the fixture uses (1, 1) for both anchors. The pivot is the
        // top right corner too: it lands 10 inside the panel's corner (1040, 1720), at (1030,
        // 1710), and the size reaches back from there to (830, 1610).
        var badge = UiFixture.Rect(panel.Node, "Badge", new Vector2(200f, 100f), anchored: new Vector2(-10f, -10f), anchorMin: Vector2.One, pivot: Vector2.One);
        var fill = UiFixture.Rect(badge.Node, "Fill", Vector2.Zero, anchorMin: Vector2.Zero, anchorMax: new Vector2(0.5f, 1f));
        // The left half of the badge is 100 wide, and 5 off its left leaves 95; 5 off the bottom
        // and the top leaves 90 of 100.
        fill.OffsetMin = new Vector2(5f, 5f);
        fill.OffsetMax = new Vector2(0f, -5f);

        Near(new Rect(40f, 100f, 1000f, 1620f), panel.ScreenRect);
        Near(new Rect(830f, 1610f, 200f, 100f), badge.ScreenRect);
        Near(new Rect(835f, 1615f, 95f, 90f), fill.ScreenRect);

        // The fill is not touched again and must follow through two levels. The panel's corner
        // moves to (940, 1520), and the badge widens to the left because its pivot is on its right
        // edge.
        panel.OffsetMax = new Vector2(-140f, -400f);
        badge.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 300f);

        Near(new Rect(40f, 100f, 900f, 1420f), panel.ScreenRect);
        Near(new Rect(630f, 1410f, 300f, 100f), badge.ScreenRect);
        Near(new Rect(635f, 1415f, 145f, 90f), fill.ScreenRect);
        Near(new Vector2(145f, 90f), fill.Size);
        // Rect is measured from the pivot, here the middle, so its lower corner is minus half the
        // size.
        Near(new Vector2(-145f * 0.5f, -45f), fill.Rect.Min);
    }

    [Fact]
    public void A_moved_node_keeps_its_new_place_relative_to_its_anchor()
    {
        using var ui = new UiFixture();
        var panel = UiFixture.Rect(ui.Root, "Panel", new Vector2(400f, 400f), anchorMin: Vector2.Zero, pivot: Vector2.Zero);
        // Sits on the panel's top right corner, (400, 400), with no offset, so a later
        // AnchoredPosition is exactly how far the node was moved.
        var item = UiFixture.Rect(panel.Node, "Item", new Vector2(50f, 50f), anchorMin: Vector2.One);

        // As a tween of the local position would.
        item.Node.LocalPosition += new Vector3(-30f, -20f, 0f);
        Near(new Vector2(-30f, -20f), item.AnchoredPosition);

        // The anchor goes to (600, 500) and the offset (-30, -20) stays, giving (570, 480). A move
        // that changed the node but not its anchored place would be lost here.
        panel.SizeDelta = new Vector2(600f, 500f);
        Near(new Vector2(570f, 480f), item.ScreenCenter);

        // As a tween of the world position (a flying icon) would.
        item.Node.Position = new Vector3(100f, 100f, 0f);
        // 100 - 600 and 100 - 500: the offset counts from the anchor of the resized panel.
        Near(new Vector2(-500f, -400f), item.AnchoredPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_anchored_place_unless_the_world_place_is_asked_to_stay()
    {
        using var ui = new UiFixture();
        // The panels' centres lie 300 to either side of the screen centre, so their bottom left
        // corners, where the item is anchored, are (140, 860) and (740, 860).
        var left = UiFixture.Rect(ui.Root, "Left", new Vector2(200f, 200f), anchored: new Vector2(-300f, 0f));
        var right = UiFixture.Rect(ui.Root, "Right", new Vector2(200f, 200f), anchored: new Vector2(300f, 0f));
        var item = UiFixture.Rect(left.Node, "Item", new Vector2(20f, 20f), anchored: new Vector2(10f, 10f), anchorMin: Vector2.Zero);

        item.Node.SetParent(right.Node, worldPositionStays: false);
        Near(new Vector2(10f, 10f), item.AnchoredPosition);
        Near(new Vector2(740f + 10f, 860f + 10f), item.ScreenCenter);

        item.Node.SetParent(left.Node, worldPositionStays: true);
        Near(new Vector2(750f, 870f), item.ScreenCenter);
        // Staying at (750, 870) on screen means a new offset from the left panel's corner: 750 -
        // 140 = 610 and 870 - 860 = 10.
        Near(new Vector2(610f, 10f), item.AnchoredPosition);
    }

    [Fact]
    public void Screen_points_convert_to_local_points_through_rotation_scale_and_a_world_canvas()
    {
        using var ui = new UiFixture();
        var card = UiFixture.Rect(ui.Root, "Card", new Vector2(200f, 100f));
        card.Node.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        card.Node.LocalScale = new Vector3(2f, 2f, 1f);

        // Turned a quarter to the left about the screen centre and doubled: local +x points up the screen.
        Assert.True(card.ScreenPointToLocalPoint(new Vector2(540f, 960f + 100f), out var local));
        // 100 pixels up the screen, divided by the scale of 2, is 50 along local x.
        Near(new Vector2(50f, 0f), local, 0.05f);
        Near(new Vector2(540f, 1060f), card.LocalPointToScreenPoint(new Vector2(50f, 0f)), 0.05f);
        // Turned, the card's height of 100 lies across the screen and reaches 2 × 50 = 100 to each
        // side, so 150 is outside. Unturned, its width would reach 200 and cover the point.
        Assert.False(card.ContainsScreenPoint(new Vector2(540f + 150f, 960f)));

        var camera = new PerspectiveCamera();
        var world = new Node("World").AddComponent<Canvas>();
        world.RenderMode = CanvasRenderMode.WorldSpace;
        world.WorldCamera = camera;
        world.RectTransform.SizeDelta = new Vector2(100f, 100f);
        world.Node.Position = new Vector3(0f, 0f, 10f);
        world.Node.LocalEulerAngles = new Vector3(0f, 60f, 0f);

        // The far edge of a turned rect looks shorter; the mapping back is exact all the same.
        var corners = world.RectTransform.ScreenCorners;
        // The last argument is a tolerance: the two upright edges must differ by more than 1
        // pixel, which shows perspective at work before the round trip is tried.
        Assert.NotEqual(corners.TopLeft.Y - corners.BottomLeft.Y, corners.TopRight.Y - corners.BottomRight.Y, 1f);
        var probe = new Vector2(30f, -20f);
        var onScreen = world.RectTransform.LocalPointToScreenPoint(probe);
        Assert.True(world.RectTransform.ScreenPointToLocalPoint(onScreen, out var back));
        Near(probe, back, 0.05f);
    }

    [Fact]
    public void A_rect_moved_while_hidden_is_in_its_new_place_as_soon_as_it_shows()
    {
        using var ui = new UiFixture();
        using var scope = ui.Enter();
        var left = UiFixture.Rect(ui.Root, "Left", new Vector2(200f), anchored: new Vector2(-300f, 0f));
        var right = UiFixture.Rect(ui.Root, "Right", new Vector2(400f), anchored: new Vector2(300f, 0f));
        var badge = UiFixture.Rect(left.Node, "Badge", new Vector2(20f), anchorMin: Vector2.One);
        badge.Node.SetActive(false);
        ui.Step();

        // Moved to the other panel keeping its anchors, as a screen that reuses its badge would.
        badge.Node.SetParent(right.Node, worldPositionStays: false);
        ui.Step(2);
        // Added while the node is still inactive, so its OnEnable runs with SetActive, before a
        // further frame could correct the place.
        var seen = badge.Node.AddComponent<PositionOnEnable>();
        badge.Node.SetActive(true);

        var root = ui.Root.Position;
        // Counted from the canvas centre: 300 to the right panel's centre plus half its size of
        // 400, so (500, 200).
        Near(new Vector2(500f, 200f), new Vector2(seen.Seen.X - root.X, seen.Seen.Y - root.Y));
        ui.Step();
        Near(new Vector2(seen.Seen.X, seen.Seen.Y), new Vector2(badge.Node.Position.X, badge.Node.Position.Y));
    }

    [Fact]
    public void The_rect_of_a_node_follows_rects_being_added_destroyed_and_copied()
    {
        using var ui = new UiFixture();
        using var scope = ui.Enter();
        var node = new Node("Plain", ui.Root);
        var child = UiFixture.Rect(node, "Child", new Vector2(10f));
        Assert.Null(RectTransform.On(node));
        Assert.Null(child.ParentRect);

        // The parent gets its rect after the child was built, so ParentRect has to pick it up
        // late.
        var first = node.AddComponent<RectTransform>();
        Assert.Same(first, child.ParentRect);

        Component.Destroy(first);
        ui.Step();
        Assert.Null(child.ParentRect);

        var second = node.AddComponent<RectTransform>();
        Assert.Same(second, RectTransform.On(node));
        var copy = Node.Instantiate(node, ui.Root);
        Assert.NotSame(second, RectTransform.On(copy));
        // The copied child must point to the copied parent's rect, not to the one it was copied
        // from.
        Assert.Same(RectTransform.On(copy), RectTransform.On(copy.Children[0])?.ParentRect);

        // A destroyed node keeps its components, only marked as gone.
        Node.Destroy(copy);
        ui.Step();
        Assert.Null(RectTransform.On(copy));
    }

    /// <summary>Notes where its node is when it comes on, as a component that starts a tween from there would.</summary>
    private sealed class PositionOnEnable : Component
    {
        public Vector3 Seen { get; private set; }

        protected internal override void OnEnable() => Seen = Node.Position;
    }
}
