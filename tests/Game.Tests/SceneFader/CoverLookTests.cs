/*
 * Judges a cover by what the interface draws and by whether a tap reaches the button behind it,
 * not only by the controller's state. Each look goes through two animated hides and shows and then
 * the immediate forms. The helpers read the current draw list, so frames must be stepped before
 * each check.
 */
using System.Numerics;
using Coinmill.Content.Screens.Cover;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Game.Tests.SceneFader;

/// <summary>Every authored cover look, played through the controller over a button that waits behind it.</summary>
public sealed class CoverLookTests
{
    private static readonly Vector2 Middle = new(540f, 960f);

    /// <summary>
    /// Taken from the enum, so a look added there is tested without a change here.
    /// </summary>
    public static TheoryData<CoverLook> Looks => new(Enum.GetValues<CoverLook>());

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_look_covers_the_screen_comes_and_goes_and_calls_back_once(CoverLook look)
    {
        using var run = new SceneRun();
        var ui = SceneRun.NewCanvas();
        var clicks = 0;
        var behind = new Node("Behind", ui);
        RectTransform.Of(behind).Stretch();
        behind.Add(new Image());
        behind.Add(new Button()).OnClick += () => clicks++;
        var cover = CoverScreen.Build(ui, look);

        // The controller shows the cover on a step, and a look may set its colours only on the
        // next tween step, so two frames pass before the drawing is read.
        run.Step(2);
        Assert.True(cover.Shown);
        AssertCovered(run, cover.Node);
        run.Press(Middle);
        Assert.Equal(0, clicks);

        // The second round starts from what an animated show left behind, which catches a look
        // that does not restore itself.
        for (var round = 0; round < 2; round++)
        {
            var hidden = 0;
            cover.Hide(() => hidden++);
            run.StepUntil(() => !cover.Shown);
            // A look may call back while its last tiles are still fading. The extra half second
            // lets them finish and would also reveal a second callback.
            run.StepSeconds(0.5f);
            Assert.Equal(1, hidden);
            AssertUncovered(run, cover.Node);
            run.Press(Middle);
            Assert.Equal(round + 1, clicks);

            var shown = 0;
            cover.Show(() => shown++);
            run.StepUntil(() => cover.Shown);
            run.StepSeconds(0.5f);
            Assert.Equal(1, shown);
            AssertCovered(run, cover.Node);
        }

        cover.HideImmediately();
        run.Step(2);
        AssertUncovered(run, cover.Node);
        cover.ShowImmediately();
        run.Step(2);
        AssertCovered(run, cover.Node);
        Assert.Empty(run.Problems);
    }

    /// <summary>Every point of a grid over the screen lies under an opaque picture of the cover.</summary>
    private static void AssertCovered(SceneRun run, Node cover)
    {
        // One picture must be opaque by itself at a point; two half-transparent ones over each
        // other do not count.
        var pictures = Drawn(run, cover).Where(q => q.Color.A >= 0.99f).ToList();
        for (var x = 0; x <= 8; x++)
        {
            for (var y = 0; y <= 12; y++)
            {
                // The 9 by 13 points run from 1 to 1079 across and from 1 to 1919 down the design
                // screen, one unit inside each edge.
                var point = new Vector2(1f + x * 1078f / 8f, 1f + y * 1918f / 12f);
                Assert.True(pictures.Any(q => Shows(q, point)), $"Nothing of the cover is drawn at {point}.");
            }
        }
    }

    /// <summary>Nothing of the cover shows on the screen.</summary>
    private static void AssertUncovered(SceneRun run, Node cover)
    {
        var seen = Drawn(run, cover).Where(q => q.Color.A > 0.01f && OnScreen(q.ScreenRect)).Select(q => q.Source!.Name);
        var texts = run.Ui.DrawList.Commands.OfType<TextRun>()
            .Where(t => t.Source!.IsChildOf(cover) && t.Color.A > 0.01f && OnScreen(RectTransform.Of(t.Source).ScreenRect))
            .Select(t => t.Text);
        // Comparing joined names with an empty string makes a failure list what is still visible.
        Assert.Equal("", string.Join(", ", seen.Concat(texts)));
    }

    /// <summary>Whether any of the rect, more than a sliver, lies on the screen.</summary>
    private static bool OnScreen(Rect rect)
    {
        var part = new Rect(0f, 0f, Screen.Width, Screen.Height).Intersect(rect);
        return part.Width > 0.5f && part.Height > 0.5f;
    }

    /// <summary>
    /// The quad of the cover node itself is left out; only pictures of the nodes below it count.
    /// </summary>
    private static IEnumerable<SpriteQuad> Drawn(SceneRun run, Node cover) =>
        run.Ui.DrawList.Commands.OfType<SpriteQuad>().Where(q => q.Source is { } source && source.IsChildOf(cover) && source != cover);

    private static bool Shows(SpriteQuad quad, Vector2 point)
    {
        var rect = quad.ScreenRect;
        if (quad.Kind != ImageKind.Filled || quad.FillMethod != FillMethod.Horizontal)
        {
            return rect.Contains(point);
        }

        // A horizontal fill draws only part of its rect: 1080 wide at 0.25 covers 0 to 270 from
        // the left, or 810 to 1080 from the right.
        var shown = rect.Width * quad.FillAmount;
        var from = quad.FillOrigin == FillOrigin.Left ? rect.X : rect.XMax - shown;
        return rect.Contains(point) && point.X >= from && point.X <= from + shown;
    }
}
