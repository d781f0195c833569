/*
 * Covers the progress widgets: the level marker row, a single marker's pulse, the stars and the
 * stage row. The marker row tests place the row in a HudGame, and one of them loads a level
 * through the game's own controllers. The others use a HandSteppedRun and call the widget's
 * methods directly, stepping frames where something animates. Looks are told apart by comparing
 * the sprite an image holds with the sprites the widget was given.
 */
using System.Numerics;
using Coinmill.Content;
using Coinmill.Content.Screens.Hud;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.Helpers;
using Corvix.Foundation;
using Corvix.UI;

namespace Coinmill.Game.Tests.UI;

public sealed class ProgressWidgetTests
{
    /// <summary>
    /// Neighbouring markers stand 84 apart around 0: with seven, the first is at -3 * 84 = -252 and
    /// the fourth at 0. A single marker sits at the centre.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { -252f, -168f, -84f, 0f, 84f, 168f, 252f })]
    [InlineData(1, new[] { 0f })]
    public void The_marker_row_sets_its_markers_in_equal_slots_centred_on_the_row(int count, float[] xs)
    {
        using var game = new HudGame();
        var row = game.Place(holder => LevelMarkerRow.Build(holder, count));
        game.StepSeconds(0.1f);
        Assert.Equal(xs, row.levels.Select(level => level.Node.LocalPosition.X).ToArray());
        Assert.All(row.levels, level => Assert.True(level.Node.ActiveInHierarchy));
        Assert.Same(HudSprites.MarkerGoal, row.levels[^1].icon.Sprite);
    }

    [Fact]
    public void Every_level_load_puts_the_markers_back_into_their_inactive_look()
    {
        using var game = new HudGame();
        var row = game.Place(holder => LevelMarkerRow.Build(holder));
        game.StepSeconds(0.1f);
        var marker = row.levels[2];
        game.In(() =>
        {
            row.levels[0].SetCompleted();
            marker.SetActive();
        });
        // Lets the active marker's pulse run, so that the load below has a grown icon and a
        // completed marker to put back.
        game.StepSeconds(0.55f);
        Assert.Same(HudSprites.MarkerDone, row.levels[0].icon.Sprite);
        Assert.True(marker.icon.Node.LocalScale.X > 1.05f);

        var loaded = false;
        game.In(() =>
        {
            // Subscribed before the load is requested, so the event cannot be missed.
            game.Resolve<SceneLoader>().OnLevelLoaded += () => loaded = true;
            game.Resolve<GameProgressController>().ToCurrentLevel();
        });
        game.Driver.PlayUntil(() => loaded, maxSeconds: 5f);
        // The last marker is left out because it carries the goal picture instead of the inactive
        // one.
        Assert.All(row.levels.SkipLast(1), level => Assert.Same(HudSprites.MarkerOff, level.icon.Sprite));
        Assert.Equal(Vector3.One, marker.icon.Node.LocalScale);
        Assert.Equal(1f, marker.GetIconAlpha());
    }

    [Fact]
    public void A_marker_pulses_its_icon_between_its_alphas_and_scales_and_a_stop_restores_it_even_unpulsed()
    {
        using var run = new HandSteppedRun();
        var marker = Marker();
        // Set while the marker's node is still off, so 2 is the scale the marker finds when it
        // wakes and the one that a stop must restore.
        marker.icon.Node.LocalScale = new Vector3(2f);
        marker.Node.SetActive(true);
        marker.SetIconAlpha(0.3f);
        marker.PulseStop();
        Assert.Equal(1f, marker.GetIconAlpha());
        Assert.Equal(new Vector3(2f), marker.icon.Node.LocalScale);

        marker.SetActive();
        Assert.Same(marker.activeSprite, marker.icon.Sprite);
        Assert.Equal(0.8f, marker.GetIconAlpha());
        // The pulse sets absolute scales, from 0.9 to 1.1, and does not multiply the icon's own
        // scale of 2.
        Assert.Equal(new Vector3(0.9f), marker.icon.Node.LocalScale);
        // Four frames make one 0.5 s leg: alpha falls from 0.8 to 0.4 while the scale grows to
        // 1.1. Four more bring the alpha back to 0.8.
        run.Step(4);
        Assert.Equal(0.4f, marker.GetIconAlpha(), 3);
        Assert.Equal(1.1f, marker.icon.Node.LocalScale.X, 3);
        run.Step(4);
        Assert.Equal(0.8f, marker.GetIconAlpha(), 3);

        marker.SetCompleted();
        // A pulse still running would stand three quarters along its leg here, at alpha 0.5, so
        // the exact values below show that completing ended it.
        run.Step(3);
        Assert.Same(marker.completedSprite, marker.icon.Sprite);
        Assert.Equal(1f, marker.GetIconAlpha());
        Assert.Equal(new Vector3(2f), marker.icon.Node.LocalScale);
    }

    /// <summary>
    /// A count above the number of stars lights the whole row and does not fail: 5 with three stars
    /// gives "on on on".
    /// </summary>
    [Theory]
    [InlineData(0, "off off off")]
    [InlineData(2, "on on off")]
    [InlineData(5, "on on on")]
    public void Stars_light_the_first_of_the_row(int count, string looks)
    {
        using var run = new HandSteppedRun();
        var on = Sprites.Coin;
        var off = Sprites.Gem;
        var stars = new Node("Stars").Add(new StarsUI
        {
            stars = [.. Enumerable.Range(0, 3).Select(_ => new Image())],
            starIcon = on,
            starBackgroundIcon = off,
        });
        stars.SetCount(count);
        Assert.Equal(looks, string.Join(' ', stars.stars.Select(star => star.Sprite == on ? "on" : "off")));
    }

    [Fact]
    public void Ending_a_stage_completes_it_and_starts_the_next()
    {
        using var run = new HandSteppedRun();
        var stages = StageRow.Build(new Node("Row"));
        Assert.Equal("now todo todo", Looks(stages));
        // Stages are numbered from 1: ending 1 and then 2 completes the first two images and
        // leaves the third in progress.
        stages.EndStage(1);
        stages.EndStage(2);
        Assert.Equal("done done now", Looks(stages));
        stages.ResetStages();
        Assert.Equal("now todo todo", Looks(stages));
    }

    private static string Looks(StageProgress progress) => string.Join(' ', progress.stages.Select(stage =>
        stage.image.Sprite == stage.doneSprite ? "done" : stage.image.Sprite == stage.inProgressSprite ? "now" : "todo"));

    /// <summary>A marker that pulses from alpha 0.8 to 0.4 in half a second (four frames of the run).</summary>
    private static LevelInProgressBarUI Marker()
    {
        // The node starts inactive so that a test can change the icon before the marker wakes; the
        // caller switches it on.
        var node = new Node("Marker");
        node.SetActive(false);
        var icon = new Node("Icon", node).Add(new Image { Sprite = HudSprites.MarkerOff });
        return node.Add(new LevelInProgressBarUI
        {
            icon = icon,
            activeSprite = HudSprites.MarkerOn,
            inactiveSprite = HudSprites.MarkerOff,
            completedSprite = HudSprites.MarkerDone,
            pulseDuration = 0.5f,
            minPulseAlpha = 0.4f,
            maxPulseAlpha = 0.8f,
            pulseEase = Ease.Linear,
        });
    }
}
