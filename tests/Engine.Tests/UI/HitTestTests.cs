/*
 * Asks the event system which graphic lies under a point while order, flags, clips and camera
 * placement vary. No test here calls Step, so a hit test has to reflect the tree as it stands at
 * the moment of the call, not as of the last frame. Points are given as offsets from the screen
 * centre, chosen to fall just inside or outside an edge, and an expected null means that nothing
 * takes the pointer there.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

public sealed class HitTestTests
{
    private static readonly Vector2 Center = new(540f, 960f);

    [Fact]
    public void The_topmost_graphic_in_draw_and_sort_order_takes_the_pointer()
    {
        using var ui = new UiFixture();
        var back = ui.ImageAt("Back", Center, new Vector2(400f, 400f));
        var cover = ui.ImageAt("Cover", Center, new Vector2(100f, 100f));
        Assert.Same(cover, ui.Ui.Events.HitTest(Center));
        // Back reaches 200 from the centre and Cover 50, so 150 to the side finds Back alone and
        // 250 misses both.
        Assert.Same(back, ui.Ui.Events.HitTest(Center + new Vector2(150f, 0f)));
        Assert.Null(ui.Ui.Events.HitTest(Center + new Vector2(250f, 0f)));

        cover.Node.SetSiblingIndex(0);
        Assert.Same(back, ui.Ui.Events.HitTest(Center));

        // A canvas made later but sorted lower stays underneath.
        var under = new Node("Under").AddComponent<Canvas>();
        under.SortOrder = -1;
        ui.ImageAt(under.Node, "Low", Center, new Vector2(50f, 50f));
        Assert.Same(back, ui.Ui.Events.HitTest(Center));
        // Now above the fixture's root canvas, so its image wins although it is the smallest of
        // the three.
        under.SortOrder = 1;
        Assert.Equal("Low", ui.Ui.Events.HitTest(Center)!.Node.Name);
    }

    [Fact]
    public void The_pointer_passes_what_does_not_take_it_but_a_faded_out_group_still_blocks()
    {
        using var ui = new UiFixture();
        var back = ui.ImageAt("Back", Center, new Vector2(400f, 400f));
        var cover = ui.ImageAt("Cover", Center, new Vector2(100f, 100f));
        var group = cover.Node.AddComponent<CanvasGroup>();

        group.Alpha = 0f;
        Assert.Same(cover, ui.Ui.Events.HitTest(Center));

        // Each switch is put back before the next is tried, so each one alone must let the pointer
        // through to Back. The alpha stays 0 to the end, and Cover is still hit once the switches
        // are back on.
        group.BlocksRaycasts = false;
        Assert.Same(back, ui.Ui.Events.HitTest(Center));
        group.BlocksRaycasts = true;

        cover.RaycastTarget = false;
        Assert.Same(back, ui.Ui.Events.HitTest(Center));
        cover.RaycastTarget = true;

        cover.Enabled = false;
        Assert.Same(back, ui.Ui.Events.HitTest(Center));
        cover.Enabled = true;

        cover.Node.SetActive(false);
        Assert.Same(back, ui.Ui.Events.HitTest(Center));
        cover.Node.SetActive(true);

        Assert.Same(cover, ui.Ui.Events.HitTest(Center));
    }

    [Fact]
    public void A_clipped_away_part_of_a_graphic_is_not_hit()
    {
        using var ui = new UiFixture();
        var back = ui.ImageAt("Back", Center, new Vector2(600f, 600f));
        // The viewport ends 100 from the centre while Row runs on to 250: the probe at 90 hits
        // Row, and the one at 200 would too if the clip were ignored.
        var viewport = UiFixture.Rect(ui.Root, "Viewport", new Vector2(200f, 200f));
        viewport.Node.AddComponent<RectClip>();
        var row = ui.ImageAt(viewport.Node, "Row", Center, new Vector2(500f, 50f));

        Assert.Same(row, ui.Ui.Events.HitTest(Center + new Vector2(90f, 0f)));
        Assert.Same(back, ui.Ui.Events.HitTest(Center + new Vector2(200f, 0f)));
    }

    [Fact]
    public void World_canvases_are_hit_where_the_camera_shows_them_and_under_screen_canvases()
    {
        using var ui = new UiFixture();
        // The camera is set on the UI as a whole; the canvas below is given none of its own and
        // has to fall back on this one.
        ui.Ui.WorldCamera = new PerspectiveCamera();
        var world = new Node("World").AddComponent<Canvas>();
        world.RenderMode = CanvasRenderMode.WorldSpace;
        world.RectTransform.SizeDelta = new Vector2(2f, 2f);
        world.Node.Position = new Vector3(-2f, 0f, 10f);
        var sign = world.Node.AddComponent<Image>();

        // Two units left at distance 10: 200 design units left of the centre, 200 across.
        Assert.Same(sign, ui.Ui.Events.HitTest(Center + new Vector2(-200f, 90f)));
        // Half the height is 1 unit, or 100 design units at this distance, so 110 above the middle
        // is just off the sign.
        Assert.Null(ui.Ui.Events.HitTest(Center + new Vector2(-200f, 110f)));

        var hud = ui.ImageAt("Hud", Center + new Vector2(-200f, 0f), new Vector2(40f, 40f));
        Assert.Same(hud, ui.Ui.Events.HitTest(Center + new Vector2(-200f, 0f)));

        // Behind the camera it is not on screen at all.
        world.Node.Position = new Vector3(-2f, 0f, -10f);
        // Dividing by a depth of -10 mirrors the point: -2 / -10 × 1000 lands at +200. The probe
        // goes there to catch a projection that leaves out the check on depth.
        Assert.Null(ui.Ui.Events.HitTest(Center + new Vector2(200f, 90f)));
    }
}
