/*
 * Runs the fade and colour coroutines and the rect extensions on freshly built nodes. Each test
 * opens a HandSteppedRun before it creates a node, and the using declaration closes it at the end.
 * The two coroutine tests start the helper on a host, move the clock by hand and then read the
 * graphic back, so the outcome doesn't depend on real time.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.Helpers;

public sealed class InterfaceHelperTests
{
    [Fact]
    public void ChangeAlpha_fades_to_the_target_alpha_with_the_colour_the_graphic_had_when_it_was_made()
    {
        using var run = new HandSteppedRun();
        var icon = new Node("Icon").AddComponent<Image>();
        icon.Color = Color.Red;
        var seen = new List<Color>();
        CoroutineTemplate.ChangeAlpha(HandSteppedRun.NewHost(), 1f, icon, 0f, () => seen.Add(icon.Color));
        // Green is set after the call but before the clock moves. Ending on red with alpha 0
        // proves that the start colour was captured during the call.
        icon.Color = new Color(0f, 1f, 0f, 1f);
        run.StepTo(1.5);

        Assert.Equal([new Color(1f, 0f, 0f, 0f)], seen);
        Assert.Equal(new Color(1f, 0f, 0f, 0f), icon.Color);
    }

    [Fact]
    public void ChangeColor_writes_every_channel_from_the_start_colour_each_step()
    {
        using var run = new HandSteppedRun();
        var icon = new Node("Icon").AddComponent<Image>();
        icon.Color = Color.Black;
        CoroutineTemplate.ChangeColor(HandSteppedRun.NewHost(), true, 1f, icon, new Color(1f, 0.5f, 0f, 0f));
        // Halfway from black (0, 0, 0, 1) to the target, alpha has dropped from 1 to 0.5 along
        // with the colour channels.
        run.StepTo(0.5);
        Assert.Equal(new Color(0.5f, 0.25f, 0f, 0.5f), icon.Color);
    }

    [Fact]
    public void GetRectTransform_finds_the_node_s_rect_and_gives_none_without_one()
    {
        using var run = new HandSteppedRun();
        Assert.Null(HandSteppedRun.NewHost().GetRectTransform());
        var icon = new Node("Icon").AddComponent<Image>();
        Assert.Same(icon.RectTransform, icon.GetRectTransform());
    }

    [Fact]
    public void Edge_setters_move_the_offsets_inwards_and_return_the_rect()
    {
        using var run = new HandSteppedRun();
        var canvas = RectTransform.Of(new Node("Canvas"));
        canvas.SizeDelta = new Vector2(1080f, 1920f);
        var panel = RectTransform.Of(new Node("Panel", canvas.Node));
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;

        // Right and top are given as inward distances, so they land negated in OffsetMax. The size
        // follows: 1080 - 10 - 30 = 1040 and 1920 - 20 - 40 = 1860.
        Assert.Same(panel, panel.SetLeft(10f).SetBottom(20f).SetRight(30f).SetTop(40f));
        Assert.Equal(new Vector2(10f, 20f), panel.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), panel.OffsetMax);
        Assert.Equal(new Vector2(1040f, 1860f), panel.Size);
    }
}
