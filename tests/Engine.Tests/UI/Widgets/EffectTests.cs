/*
 * Checks the shine and dissolve effects in two ways: as plain values evaluated at places across an
 * area, and as components whose state must reach the draw list. The component tests start an
 * effect, step simulated seconds, and read the command drawn for the node; an effect that has
 * nothing to show must be null there. Timings are picked to fall inside or clearly past a sweep, a
 * delay or a dissolve, so changing a Duration means changing the steps after it.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI.Widgets;

public sealed class EffectTests
{
    private static readonly ScreenQuad Square = ScreenQuad.FromRect(new Rect(0f, 0f, 400f, 400f));

    /// <summary>
    /// Single throws when the node has no sprite or more than one, so a lookup also checks that an
    /// effect neither removes nor doubles the quad.
    /// </summary>
    private static SpriteQuad CommandOf(UiFixture ui, Node node) =>
        ui.Ui.DrawList.Commands.OfType<SpriteQuad>().Single(quad => quad.Source == node);

    /// <summary>Places across the area on a grid, for measuring how much of it something covers.</summary>
    private static IEnumerable<Vector2> Grid(int side = 60) =>
        from i in Enumerable.Range(0, side)
        from j in Enumerable.Range(0, side)
        select new Vector2((i + 0.5f) / side, (j + 0.5f) / side);

    /// <summary>
    /// The sweep takes 1 second: nothing before Play, halfway at 0.5 seconds, and gone again at
    /// 1.1.
    /// </summary>
    [Fact]
    public void A_shine_sweeps_its_band_across_the_image_and_only_shows_while_it_is_on_it()
    {
        using var ui = new UiFixture();
        var image = ui.ImageAt("Offer", new Vector2(540f, 960f), new Vector2(400f, 200f));
        var shine = image.Node.Add(new UiShine { Duration = 1f, Rotation = 0f, Width = 0.2f, Softness = 0f, UnscaledTime = false });
        ui.Step();
        Assert.Null(CommandOf(ui, image.Node).Shine);

        shine.Play();
        ui.Run.StepSeconds(0.5f);
        var band = CommandOf(ui, image.Node).Shine!.Value;
        Assert.Equal(0.5f, band.Location, 0.02f);
        Assert.Equal(CommandOf(ui, image.Node).Corners, band.Area);

        // Halfway, a hard band 0.2 wide lies about the middle of the image, lit across its whole height.
        var along = new Func<float, float>(x => band.EvaluateAt(band.Area.Map(new Vector2(x, 0.9f))));
        Assert.Equal(1f, along(0.5f), 0.01f);
        Assert.Equal(1f, along(0.42f), 0.01f);
        Assert.Equal(0f, along(0.35f));
        Assert.Equal(0f, along(0.65f));

        ui.Run.StepSeconds(0.6f);
        Assert.Null(CommandOf(ui, image.Node).Shine);

        // At either end the band lies wholly off the area.
        foreach (var location in new[] { 0f, 1f })
        {
            // The copy gets a soft edge, so the check also covers light that would spill over the
            // border from a band outside it.
            var fill = band with { Location = location, Softness = 0.5f };
            Assert.All(Grid(20), place => Assert.Equal(0f, fill.Evaluate(place)));
        }
    }

    [Fact]
    public void A_looping_shine_sweeps_again_after_its_delay_and_a_label_shines_too()
    {
        using var ui = new UiFixture();
        var label = UiFixture.Rect(ui.Root, "Price", new Vector2(400f, 100f)).Node.AddComponent<Label>();
        label.Text = "BEST";
        var shine = label.Node.Add(new UiShine { Duration = 1f, Loop = true, LoopDelay = 1f });
        shine.Play();
        // One round is a sweep of 1 second and a delay of 1 second. At 1.5 seconds the label is in
        // the delay; at 2.5 it is halfway through the second sweep.
        ui.Run.StepSeconds(1.5f);
        Assert.Null(ui.Ui.DrawList.Commands.OfType<TextRun>().Single().Shine);

        ui.Run.StepSeconds(1f);
        var band = ui.Ui.DrawList.Commands.OfType<TextRun>().Single().Shine!.Value;
        Assert.Equal(0.5f, band.Location, 0.03f);
        Assert.Equal(label.RectTransform.ScreenCorners, band.Area);

        shine.Stop();
        // Longer than a whole round, so a loop that survived Stop would have had time to start
        // again.
        ui.Run.StepSeconds(3f);
        Assert.Equal(0f, shine.Location);
        Assert.Null(ui.Ui.DrawList.Commands.OfType<TextRun>().Single().Shine);
    }

    [Fact]
    public void A_dissolve_takes_away_about_its_factor_of_the_image_and_never_brings_a_piece_back()
    {
        var fill = new DissolveFill(Square, new Vector2(400f), 0f, 0.03f, 0.08f, Color.White, 26f, 3);
        // The two ends must be exact: whole and without a rim before it starts, nothing left at
        // factor 1.
        Assert.All(Grid(), place => Assert.Equal(1f, fill.AlphaAt(place)));
        Assert.All(Grid(), place => Assert.Equal(0f, fill.EdgeAt(place)));
        Assert.All(Grid(), place => Assert.Equal(0f, (fill with { Factor = 1f }).AlphaAt(place)));

        // The places are kept in one list, so that the alphas of successive factors pair up by
        // index in the Zip below.
        var places = Grid().ToList();
        var previous = places.Select(_ => 1f).ToList();
        foreach (var factor in new[] { 0.25f, 0.5f, 0.75f })
        {
            var step = fill with { Factor = factor };
            var alphas = places.Select(step.AlphaAt).ToList();
            // A place counts as gone below half alpha. For factor 0.25 the share must be 0.15 to
            // 0.35, which is 540 to 1260 of the 3600 places.
            Assert.InRange(alphas.Count(alpha => alpha < 0.5f) / (float)alphas.Count, factor - 0.1f, factor + 0.1f);
            Assert.All(alphas.Zip(previous), pair => Assert.True(pair.First <= pair.Second));

            // The rim glows beside the cut, on what is left; further in the image is untouched.
            Assert.Contains(places, place => step.EdgeAt(place) > 0.5f && step.AlphaAt(place) > 0.9f);
            Assert.Contains(places, place => step.EdgeAt(place) == 0f && step.AlphaAt(place) == 1f);
            previous = alphas;
        }

        // Another seed breaks it up differently.
        var other = fill with { Factor = 0.5f, Seed = 4 };
        // One place that is gone under one seed and still there under the other is enough.
        Assert.Contains(places, place => (other.AlphaAt(place) < 0.5f) != ((fill with { Factor = 0.5f }).AlphaAt(place) < 0.5f));
    }

    [Fact]
    public void Playing_a_dissolve_runs_its_factor_from_whole_to_gone_and_the_draw_list_carries_it()
    {
        using var ui = new UiFixture();
        var image = ui.ImageAt("Pack", new Vector2(540f, 960f), new Vector2(300f, 200f));
        var dissolve = image.Node.Add(new UiDissolve { Duration = 1f, Seed = 9 });
        // A factor other than 0 makes the effect show without playing, and proves that Play starts
        // over: one frame later the factor is at most 0.05, not above 0.7.
        dissolve.EffectFactor = 0.7f;
        ui.Step();
        var carried = CommandOf(ui, image.Node).Dissolve!.Value;
        Assert.Equal(new Vector2(300f, 200f), carried.AreaSize);
        Assert.Equal(9u, carried.Seed);

        dissolve.Play();
        ui.Step();
        Assert.InRange(CommandOf(ui, image.Node).Dissolve!.Value.Factor, 0.001f, 0.05f);
        ui.Run.StepSeconds(0.5f);
        Assert.Equal(0.5f, dissolve.EffectFactor, 0.03f);
        ui.Run.StepSeconds(0.6f);
        // The factor stays at 1 after the end, and the command is still drawn with it until
        // Restore.
        Assert.Equal(1f, CommandOf(ui, image.Node).Dissolve!.Value.Factor);

        dissolve.Restore();
        ui.Step();
        Assert.Null(CommandOf(ui, image.Node).Dissolve);

        // Tweening the factor by hand, then switching the effect off.
        dissolve.FactorTo(0.4f, 0.2f);
        ui.Run.StepSeconds(0.3f);
        Assert.Equal(0.4f, dissolve.EffectFactor, 0.001f);
        // The factor was just seen at 0.4, so it is the switch that removes the effect from the
        // command, not a factor of 0.
        dissolve.Enabled = false;
        ui.Step();
        Assert.Null(CommandOf(ui, image.Node).Dissolve);
    }
}
