/*
 * Builds small canvas trees, steps a frame and reads the resulting draw list back as plain data:
 * colours, order, clips and screen rectangles. Commands are matched to graphics through their
 * source node, so a test can ask what one image became. The list belongs to the frame last
 * stepped, which is why each change to a node, group or canvas is followed by another step before
 * the list is read again. Expected rectangles are worked out by hand in design units with y
 * pointing up.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

public sealed class DrawListTests
{
    /// <summary>
    /// Single throws on none as well as on two, so each lookup also checks that the graphic was
    /// drawn exactly once.
    /// </summary>
    private static SpriteQuad QuadOf(UiFixture ui, Graphic graphic) =>
        ui.Ui.DrawList.Commands.OfType<SpriteQuad>().Single(q => q.Source == graphic.Node);

    [Fact]
    public void Canvas_group_alphas_multiply_down_into_the_colour_drawn()
    {
        using var ui = new UiFixture();
        var outer = UiFixture.Rect(ui.Root, "Outer", new Vector2(500f, 500f));
        outer.Node.Add(new CanvasGroup { Alpha = 0.5f });
        var inner = UiFixture.Rect(outer.Node, "Inner", new Vector2(400f, 400f));
        var innerGroup = inner.Node.Add(new CanvasGroup { Alpha = 0.5f });
        var image = inner.Node.Add(new Image { Color = new Color(1f, 0.5f, 0f, 0.8f) });
        var alone = UiFixture.Rect(inner.Node, "Alone", new Vector2(10f, 10f));
        // Ignoring the parent groups leaves the full 0.9; multiplied down it would be 0.9 × 0.5 ×
        // 0.5 = 0.225.
        alone.Node.Add(new CanvasGroup { Alpha = 0.9f, IgnoreParentGroups = true });
        var aloneImage = alone.Node.AddComponent<Image>();
        ui.Step();

        // Alpha is the image's own 0.8 × 0.5 × 0.5 = 0.2, while red, green and blue stay as they
        // were set.
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.2f), QuadOf(ui, image).Color);
        Assert.Equal(0.9f, QuadOf(ui, aloneImage).Color.A, 0.0001f);

        // Fully faded: nothing to draw, though the group still takes the pointer (see the hit tests).
        innerGroup.Alpha = 0f;
        ui.Step();
        Assert.DoesNotContain(ui.Ui.DrawList.Commands, c => c is SpriteQuad { Source: var s } && s == image.Node);
    }

    [Fact]
    public void Commands_follow_sibling_order_then_canvas_sort_order_with_world_canvases_first()
    {
        using var ui = new UiFixture();
        var front = new Node("Front").AddComponent<Canvas>();
        front.SortOrder = 5;
        var top = ui.ImageAt(front.Node, "Top", new Vector2(540f, 960f), new Vector2(100f, 100f));
        var first = ui.ImageAt("First", new Vector2(540f, 960f), new Vector2(100f, 100f));
        var second = ui.ImageAt("Second", new Vector2(540f, 960f), new Vector2(100f, 100f));

        var world = new Node("World").AddComponent<Canvas>();
        world.RenderMode = CanvasRenderMode.WorldSpace;
        world.WorldCamera = new PerspectiveCamera();
        world.RectTransform.SizeDelta = new Vector2(2f, 1f);
        // Centred on x = 1 and 2 wide, the canvas runs from x = 0 on the camera's axis to x = 2,
        // hence the left edge at exactly 540.
        world.Node.Position = new Vector3(1f, 0f, 10f);
        var sign = world.Node.AddComponent<Image>();
        ui.Step();

        // The cast throws on a command that is not a sprite, so the list must hold these four
        // quads and nothing else.
        var order = ui.Ui.DrawList.Commands.Select(c => ((SpriteQuad)c).Source!.Name).ToList();
        Assert.Equal(["World", "First", "Second", "Top"], order);

        // 2 × 1 world units at distance 10 with a focal length of 1000: 200 × 100 design units, 100 right of centre.
        var projected = QuadOf(ui, sign).ScreenRect;
        Assert.Equal(new Vector2(540f, 910f), projected.Min);
        Assert.Equal(new Vector2(740f, 1010f), projected.Max);

        // Moving to index 0 draws Second before First, but Top stays last because its canvas sorts
        // higher.
        second.Node.SetSiblingIndex(0);
        ui.Step();
        Assert.Equal(["World", "Second", "First", "Top"], ui.Ui.DrawList.Commands.Select(c => ((SpriteQuad)c).Source!.Name));
    }

    [Fact]
    public void Clips_nest_and_kept_aspect_shrinks_the_quad_about_the_pivot()
    {
        using var ui = new UiFixture();
        var outer = UiFixture.Rect(ui.Root, "Outer", new Vector2(400f, 400f), anchorMin: Vector2.Zero, pivot: Vector2.Zero);
        outer.Node.AddComponent<RectClip>();
        // Inner covers 200 to 600 across and 100 to 500 up; cut by Outer's 0 to 400 that leaves
        // 200 × 300 units from (200, 100).
        var inner = UiFixture.Rect(outer.Node, "Inner", new Vector2(400f, 400f), anchorMin: Vector2.Zero, pivot: Vector2.Zero, anchored: new Vector2(200f, 100f));
        inner.Node.AddComponent<RectClip>();
        var outerImage = outer.Node.AddComponent<Image>();
        var wide = new Sprite("Wide", new Vector2(200f, 100f), "<svg/>");
        // The top-left corner is the pivot and sits 100 above Inner's bottom, so the square spans
        // (200, 100) to (300, 200) on screen.
        var picture = UiFixture.Rect(inner.Node, "Picture", new Vector2(100f, 100f), anchorMin: Vector2.Zero, pivot: new Vector2(0f, 1f), anchored: new Vector2(0f, 100f));
        var image = picture.Node.Add(new Image { Sprite = wide, PreserveAspect = true });
        ui.Step();

        // A clip applies to what lies below its node: the image on the clipping node itself gets
        // none.
        Assert.Null(QuadOf(ui, outerImage).Clip);
        var quad = QuadOf(ui, image);
        Assert.Equal(new Rect(200f, 100f, 200f, 300f), quad.Clip);

        // A 2:1 sprite in a square keeps the full width and half the height, against the top (the pivot).
        Assert.Equal(new Rect(200f, 150f, 100f, 50f), quad.ScreenRect);
        Assert.Equal(new Vector2(100f, 50f), quad.Size);
    }

    [Fact]
    public void A_switched_off_canvas_hides_what_it_holds_and_the_canvases_inside_it_and_takes_no_presses()
    {
        using var ui = new UiFixture();
        var nested = ui.ImageAt("Nested", new Vector2(540f, 960f), new Vector2(100f, 100f));
        var nestedCanvas = nested.Node.Add(new Canvas());
        var inner = ui.ImageAt(nested.Node, "Inner", new Vector2(540f, 960f), new Vector2(50f, 50f));
        // Overriding the sorting lifts this canvas out of its parent's draw order, yet it must
        // still vanish with the canvas above it.
        var sorted = new Node("Sorted", inner.Node).Add(new Canvas { SortOrder = 3, OverrideSorting = true });
        var onTop = ui.ImageAt(sorted.Node, "OnTop", new Vector2(540f, 960f), new Vector2(20f, 20f));
        ui.Step();
        // Nested, Inner and OnTop each draw one quad; the Sorted node carries no graphic.
        Assert.Equal(3, ui.Ui.DrawList.Commands.Count);

        nestedCanvas.Enabled = false;
        ui.Step();
        Assert.Empty(ui.Ui.DrawList.Commands);
        Assert.Null(ui.Ui.Events.HitTest(new Vector2(540f, 960f)));

        nestedCanvas.Enabled = true;
        ui.Step();
        Assert.Equal(onTop, ui.Ui.Events.HitTest(new Vector2(540f, 960f)));
    }
}
