/*
 * Checks details of single looks that the general cover test does not see: the dots of the loading
 * label, the turning ring and the drifting stripes. The looks are reached through the built cover
 * and driven by the controller, so each show or hide must wait for the state to turn before the
 * next.
 */
using System.Numerics;
using Coinmill.Content.Screens.Cover;
using Coinmill.Engine;
using Corvix.SceneFader;

namespace Coinmill.Game.Tests.SceneFader;

public sealed class LookDetailTests
{
    /// <summary>
    /// The dots are the whole part of time times speed, modulo four: 5.5 s at 0.5 gives 2.75, so
    /// two dots, and 4 s at 1 gives none again.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, "Loading")]
    [InlineData(1.2f, 1f, "Loading.")]
    [InlineData(2.5f, 1f, "Loading..")]
    [InlineData(3.99f, 1f, "Loading...")]
    [InlineData(4f, 1f, "Loading")]
    [InlineData(1f, 2f, "Loading..")]
    [InlineData(5.5f, 0.5f, "Loading..")]
    public void The_loading_label_gains_a_dot_a_beat_and_starts_over_after_three(float time, float speed, string text) =>
        Assert.Equal(text, LoadingDots.Text("Loading", speed, time));

    [Fact]
    public void The_plain_cover_counts_its_dots_while_it_fades_in_and_stops_the_ring_when_gone()
    {
        using var run = new SceneRun();
        var cover = CoverScreen.Build(SceneRun.NewCanvas(), CoverLook.BlackScreen);
        var look = (FaderBlackScreenAnimation)cover.androidFader!;
        run.Step();
        cover.Hide(null);
        run.StepUntil(() => !cover.Shown);
        Assert.Equal("Loading", look.loadingText.Text);

        cover.Show(null);
        run.StepUntil(() => cover.Shown);
        // The expected text uses the run's clock, not the time since the show began, so it must be
        // read in this same frame.
        Assert.Equal(LoadingDots.Text("Loading", 1f, Time.Now), look.loadingText.Text);
        var turned = look.circle.Node.LocalRotation;
        run.Step(10);
        Assert.NotEqual(turned, look.circle.Node.LocalRotation);

        cover.Hide(null);
        run.StepUntil(() => !cover.Shown);
        // Taken once the cover is gone; ten more frames must not turn the ring any further.
        var stopped = look.circle.Node.LocalRotation;
        run.Step(10);
        Assert.Equal(stopped, look.circle.Node.LocalRotation);
    }

    [Fact]
    public void The_stripes_drift_their_own_width_left_and_an_immediate_show_brings_them_back()
    {
        using var run = new SceneRun();
        var cover = CoverScreen.Build(SceneRun.NewCanvas(), CoverLook.Scrolling);
        var look = (FaderScrollingAnimation)cover.androidFader!;
        run.Step();
        cover.Hide(null);
        run.StepUntil(() => !cover.Shown);
        cover.Show(null);
        run.StepUntil(() => cover.Shown);
        cover.Hide(null);

        // The drift outlasts the hide: twenty fade times in all.
        run.StepSeconds(look.fadeTime * FaderScrollingAnimation.DriftTimeFactor);
        Assert.False(cover.Shown);
        Assert.Equal(-look.fadeImage.PreferredWidth, look.fadeImage.Node.Position.X, 0.01f);

        // Checked without a step in between, so the immediate show must itself stop the drift's
        // effect and set position, colour and label.
        cover.ShowImmediately();
        Assert.Equal(Vector3.Zero, look.fadeImage.Node.Position);
        Assert.Equal(1f, look.fadeImage.Color.A);
        Assert.Equal("", look.loadingText.Text);
    }
}
