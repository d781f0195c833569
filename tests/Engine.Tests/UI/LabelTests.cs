/*
 * Checks how text labels are drawn, shrunk to fit, measured for a size fitter and copied. Drawn
 * results are read from the text runs of the last stepped frame, so those tests step after each
 * change. The best-fit and copy tests read the label's own properties directly after setting the
 * text and need no frame. Expected widths are mostly ranges or comparisons, which keeps them from
 * depending on exact glyph measures.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

public sealed class LabelTests
{
    /// <summary>
    /// Shared by the tests, which vary it through copies made by a with expression. Wrapping is
    /// off, so long text grows sideways unless a test turns it on.
    /// </summary>
    private static readonly LabelStyle Price = new() { Size = 60f, OutlineWidth = 4f, Alignment = Alignment.MiddleLeft, Wrap = false };

    private static TextRun RunOf(UiFixture ui, Label label) =>
        ui.Ui.DrawList.Commands.OfType<TextRun>().Single(r => r.Source == label.Node);

    [Fact]
    public void A_label_draws_its_glyphs_inside_its_rect_and_scales_with_its_node()
    {
        using var ui = new UiFixture();
        // Anchor and pivot at the bottom left put the rectangle at x 100 to 700 and y 200 to 300
        // on screen.
        var rect = UiFixture.Rect(ui.Root, "Price", new Vector2(600f, 100f), anchorMin: Vector2.Zero, pivot: Vector2.Zero, anchored: new Vector2(100f, 200f));
        var group = rect.Node.Add(new CanvasGroup { Alpha = 0.5f });
        var label = rect.Node.Add(new Label { Style = Price, Text = "1.5K" });
        ui.Step();

        var run = RunOf(ui, label);
        Assert.Equal("1.5K", run.Text);
        Assert.Equal(4, run.Glyphs.Count);
        Assert.Equal(60f, run.FontSize);
        Assert.Equal(0.5f, run.Color.A);
        // The group's fade has to reach the outline as well as the fill, or a fading label would
        // keep a solid rim.
        Assert.Equal(0.5f, run.OutlineColor.A, 0.0001f);
        Assert.Equal(100f, run.Glyphs[0].Position.X, 0.5f);
        Assert.All(run.Glyphs, g => Assert.InRange(g.Position.Y, 200f, 300f));
        // Pairs each glyph with the next: every one must start further right than the one before.
        Assert.True(run.Glyphs.Zip(run.Glyphs.Skip(1)).All(p => p.Second.Position.X > p.First.Position.X));

        // Doubled about its bottom-left pivot: twice the size and outline, the first glyph still at the left edge.
        rect.Node.LocalScale = new Vector3(2f, 2f, 1f);
        group.Alpha = 1f;
        ui.Step();
        run = RunOf(ui, label);
        Assert.Equal(120f, run.FontSize, 0.01f);
        Assert.Equal(8f, run.OutlineWidth, 0.01f);
        Assert.Equal(100f, run.Glyphs[0].Position.X, 0.5f);
    }

    [Fact]
    public void Best_fit_shrinks_a_long_text_into_its_rect_but_not_below_the_smallest_size()
    {
        using var ui = new UiFixture();
        var rect = UiFixture.Rect(ui.Root, "Title", new Vector2(300f, 80f));
        var label = rect.Node.Add(new Label { Style = Price with { BestFit = true, MinSize = 30f }, Text = "Stage 3" });
        Assert.Equal(60f, label.ShownFontSize);

        label.Text = "Stage twelve";
        // The upper bound of 59 proves that the text did shrink from the style's 60.
        Assert.InRange(label.ShownFontSize, 30f, 59f);
        Assert.True(label.Fits);

        label.Text = "An extremely long stage name that cannot fit at all";
        Assert.Equal(30f, label.ShownFontSize);
        // At the smallest size the text still overflows, and the label reports that instead of
        // shrinking further.
        Assert.False(label.Fits);
    }

    [Fact]
    public void A_fitter_sizes_a_label_to_its_text_and_wrapped_text_grows_downwards()
    {
        using var ui = new UiFixture();
        // The width of 10 is a dummy that the fitter must replace; the height of 80 has no fit
        // mode and stays.
        var badge = UiFixture.Rect(ui.Root, "Badge", new Vector2(10f, 80f));
        var badgeLabel = badge.Node.Add(new Label { Style = Price, Text = "x2" });
        badge.Node.Add(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });

        // With the pivot on the top edge a change of height moves only the bottom edge, which the
        // last assertion checks.
        var note = UiFixture.Rect(ui.Root, "Note", new Vector2(400f, 10f), pivot: new Vector2(0.5f, 1f));
        note.Node.Add(new Label { Style = Price with { Wrap = true }, Text = "one" });
        note.Node.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        ui.Step();

        Assert.Equal(badgeLabel.PreferredWidth, badge.Size.X, 0.01f);
        Assert.InRange(badge.Size.X, 40f, 120f);
        var oneLine = note.Size.Y;
        var top = note.ScreenRect.YMax;

        badgeLabel.Text = "x200";
        note.Node.GetComponent<Label>()!.Text = "one two three four five six seven";
        ui.Step();
        Assert.True(badge.Size.X > 100f);
        // More than two and a half times the height of one line can only come from the text
        // breaking into several lines.
        Assert.True(note.Size.Y > oneLine * 2.5f, $"{note.Size.Y} against {oneLine}");
        Assert.Equal(top, note.ScreenRect.YMax, 0.01f);
    }

    [Fact]
    public void A_copied_label_lays_out_on_its_own()
    {
        using var ui = new UiFixture();
        var template = UiFixture.Rect(ui.Root, "Template", new Vector2(400f, 100f));
        var original = template.Node.Add(new Label { Style = Price, Text = "10" });
        // Reading the layout before copying makes the label work it out first, so a copy that
        // shared the result would be caught below.
        Assert.Equal(2, original.Layout.Glyphs.Length);

        var copy = Node.Instantiate(template.Node, ui.Root).GetComponent<Label>()!;
        copy.Text = "12345";
        Assert.Equal(5, copy.Layout.Glyphs.Length);
        // The original keeps its two glyphs, so changing the copy's text did not reach back into
        // it.
        Assert.Equal(2, original.Layout.Glyphs.Length);
    }
}
