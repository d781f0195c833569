/*
 * Checks the counters, the level bar and the top band of the interface in the running game.
 * Resources are changed inside game.In, and what follows at once is read without a step, while
 * tweens are given time to finish first. The counters for a later level and for zero tickets are
 * not in the game's interface, so a test places its own. The layout test compares screen
 * rectangles, each joined from a part's own rect and its pictures.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Foundation;
using Corvix.Helpers;
using Corvix.UI;
using LargeNumbers;

namespace Coinmill.Game.Tests.UI;

public sealed class HudTests
{
    [Fact]
    public void A_gain_pulses_its_own_counter_once_and_a_fall_only_rewrites_the_text()
    {
        using var game = new HudGame();
        var coins = game.Find<CoinPulseUI>();
        var gems = game.Find<GemsPulseUI>();
        var texts = game.Find<ResourcesUI>();
        var resources = game.Resources;

        game.In(() => resources.Coins = new AlphabeticNotation(1234));
        // Read without a step: the pulse is set to its peak of 1.2 as the value changes and then
        // shrinks back to 1.
        Assert.Equal(1.2f, coins._content.LocalScale.X, 3);
        Assert.Equal(1f, gems._content.LocalScale.X, 3);
        Assert.Equal("1.23K", texts.coinsText.Text);
        game.StepSeconds(0.6f);
        Assert.Equal(1f, coins._content.LocalScale.X, 3);

        // From 1234 down to 5 is a fall, so the scale stays at 1 while both coin texts are
        // rewritten.
        game.In(() => resources.Coins = new AlphabeticNotation(5));
        Assert.Equal(1f, coins._content.LocalScale.X, 3);
        Assert.Equal("5", texts.coinsText.Text);
        Assert.Equal("5", texts.coins2Text.Text);

        game.In(() => resources.Tickets += 2);
        Assert.Equal(1.2f, game.Find<TicketsPulseUI>()._content.LocalScale.X, 3);
        Assert.Equal("2", texts.ticketsText.Text);
    }

    [Fact]
    public void A_counter_for_a_later_level_waits_for_that_level_and_one_that_hides_at_zero_shows_with_the_first_gain()
    {
        using var game = new HudGame();
        var resources = game.Resources;
        var (later, empty) = game.Place(holder =>
        {
            var gems = Counter(holder, "LaterGems");
            var tickets = Counter(holder, "EmptyTickets");
            // Each component sits on a node above the pill it switches, so hiding the pill does
            // not switch off the component that must show it again.
            return (holder.Add(new GemsPulseUI { _content = gems, _levelToShow = 2 }), tickets.Parent!.Add(new TicketsPulseUI { _content = tickets, _hideWhenZerro = true, _levelToShow = 1 }));
        });
        game.StepSeconds(0.1f);
        // Hidden for different reasons: the first waits for level 2, the second is allowed on
        // level 1 but has no tickets to show.
        Assert.False(later._content.ActiveSelf);
        Assert.False(empty._content.ActiveSelf);

        // A gain alone must not reveal a counter whose level has not come.
        game.In(() => resources.Gems += 5);
        Assert.False(later._content.ActiveSelf);
        game.In(() => resources.Tickets += 1);
        Assert.True(empty._content.ActiveSelf);
        game.In(() => resources.Tickets = AlphabeticNotation.zero);
        Assert.False(empty._content.ActiveSelf);

        var loaded = 0;
        game.In(() =>
        {
            // Subscribed before the level change is asked for, so the load cannot be missed.
            game.Resolve<SceneLoader>().OnLevelLoaded += () => loaded++;
            game.Resolve<GameProgressController>().ToLevel(2);
        });
        game.Driver.PlayUntil(() => loaded == 1, maxSeconds: 5f);
        // The counter hangs under the persistent interface, so the same object is still there
        // after the load.
        Assert.True(later._content.ActiveSelf);
    }

    /// <summary>
    /// The fill is current over goal, held within 0 to 1: 412K / 1.5M = 0.27467, and 2M / 1.5M =
    /// 1.33 becomes 1. A goal of zero must give an empty bar.
    /// </summary>
    [Theory]
    [InlineData(412_000d, 1_500_000d, "412K/1.5M", 0.27467f)]
    [InlineData(1_500d, 0d, "1.5K/0", 0f)]
    [InlineData(2_000_000d, 1_500_000d, "2M/1.5M", 1f)]
    public void The_level_bar_shows_the_coins_over_the_goal_and_tweens_its_fill(double current, double goal, string text, float fill)
    {
        using var game = new HudGame();
        var bar = game.Find<LevelProgressBar>();
        game.In(() => bar.SetProgress(new AlphabeticNotation(current), new AlphabeticNotation(goal)));
        Assert.Equal(text, bar._text.Text);
        // The text changes at once but the fill is tweened, so 0.05 s is added to be past its end.
        game.StepSeconds(bar._fillAnim.Duration + 0.05f);
        Assert.Equal(fill, bar.bar.FillAmount, 3);

        game.In(bar.SetMaxInfo);
        game.StepSeconds(bar._fillAnim.Duration + 0.05f);
        Assert.Equal("DONE", bar._text.Text);
        Assert.Equal(1f, bar.bar.FillAmount, 3);
    }

    [Fact]
    public void The_top_band_lies_in_the_safe_area_above_the_banner_with_nothing_overlapping()
    {
        using var game = new HudGame();
        var root = game.Find<SafeAreaLayout>();
        // The lowest tenth of the screen is left free for the banner: 192 of a height of 1920, as
        // checked below.
        Assert.Equal(new Vector2(0f, 0.1f), RectTransform.Of(root.Node).AnchorMin);
        Assert.Equal(Vector2.One, RectTransform.Of(root.Node).AnchorMax);

        var safe = game.In(() => RectTransform.Of(root.Node).ScreenRect);
        Assert.Equal(192f, safe.Y, 2);
        string[] parts = ["SettingsSlot", "LevelTitle", "RestartButton", "LevelProgress", "CoinsCounter", "GemsCounter", "TicketsCounter"];
        // ToList makes the rectangles be measured inside game.In, not later when the list is read.
        var rects = game.In(() => parts.Select(name => Shown(root.Node, name)).ToList());
        foreach (var rect in rects)
        {
            Assert.True(rect.X >= safe.X && rect.XMax <= safe.XMax && rect.Y >= safe.Y && rect.YMax <= safe.YMax, $"{rect} leaves {safe}");
        }

        for (var i = 0; i < rects.Count; i++)
        {
            // Starts after i, so a part is not compared with itself and each pair is tested once.
            for (var j = i + 1; j < rects.Count; j++)
            {
                Assert.False(rects[i].Overlaps(rects[j]), $"{parts[i]} overlaps {parts[j]}");
            }
        }
    }

    /// <summary>What a part covers on screen: its own rect joined with the pictures drawn in it.</summary>
    private static Rect Shown(Node root, string name)
    {
        // A missing or renamed part stops the test here, where skipping it would let the layout
        // pass unchecked.
        var node = Find(root, name) ?? throw new InvalidOperationException($"No {name} in the band.");
        var shown = RectTransform.Of(node).ScreenRect;
        foreach (var graphic in node.GetComponentsInChildren<Graphic>())
        {
            var rect = graphic.RectTransform.ScreenRect;
            // Grows the rectangle to take in pictures that stick out of the part's own rect.
            shown = Rect.FromMinMax(Vector2.Min(shown.Min, rect.Min), Vector2.Max(shown.Max, rect.Max));
        }

        return shown;
    }

    private static Node? Find(Node node, string name)
    {
        if (node.Name == name)
        {
            return node;
        }

        // Searches depth first, a node before its children. The query is lazy, so the search ends
        // at the first match; null means no node has the name.
        return node.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);
    }

    /// <summary>A pill under a wrapper that stays on, as the counters are authored.</summary>
    private static Node Counter(Node holder, string name)
    {
        var wrapper = new Node(name, holder);
        RectTransform.Of(wrapper);
        var pill = new Node("Pill", wrapper);
        RectTransform.Of(pill);
        // Returns the pill that gets shown and hidden; the caller reaches the wrapper through
        // Parent.
        return pill;
    }
}
