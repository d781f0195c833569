/*
 * Builds the node tree of a win screen and wires its parts into the WinUI component that runs it.
 * Build makes the frame, the trophy with its stars and the continue button for all forms, then the
 * switch adds a score row, and for the triple form the ad and no-thanks buttons, with the matching
 * component. Each branch lists its nodes in the order they scale in, ribbon first.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.EndScreens;

/// <summary>
/// The win screens: a gold ribbon, three stars over a trophy, and continue; the reward forms add the score
/// that pays coins, the triple form a rewarded ×3 with a delayed no-thanks.
/// </summary>
public static class WinScreen
{
    public const string Title = "Stage clear!";
    /// <summary>
    /// Distance from the card's top: the hero ends at 110 + 360 = 470, which leaves 50 above the
    /// score row.
    /// </summary>
    public const float ScoreTop = 520f;

    /// <summary>Built hidden: the screen waits for its first show.</summary>
    public static WinUI Build(Node parent, EndScreenKind kind)
    {
        var frame = EndScreenKit.Frame(parent, kind + "WinScreen", EndScreenSprites.RibbonGold, Title);
        var hero = Hero(frame.Card);
        var continueButton = EndScreenKit.BigButton(frame.Card, "ContinueButton", Sprites.ButtonGreen, "Continue");
        WinUI screen;
        switch (kind)
        {
            case EndScreenKind.Plain:
                screen = frame.Screen.Add(new WinUI
                {
                    content = frame.Content,
                    continueButton = continueButton,
                    panels = EndScreenKit.Appear(frame.Ribbon, hero, continueButton.Node),
                });
                break;
            case EndScreenKind.Reward:
                var score = EndScreenKit.ScoreRow(frame.Card, ScoreTop);
                screen = frame.Screen.Add(new GetRewardWinUI
                {
                    content = frame.Content,
                    continueButton = continueButton,
                    score = score,
                    panels = EndScreenKit.Appear(frame.Ribbon, hero, score.Node, continueButton.Node),
                });
                break;
            // Takes TripleReward and any value outside the enum, which also keeps screen assigned
            // on all paths.
            default:
                var tripleScore = EndScreenKit.ScoreRow(frame.Card, ScoreTop);
                var reward = EndScreenKit.BigButton(frame.Card, "RewardButton", Sprites.ButtonGold, "×3", EndScreenSprites.Ad);
                var noThanks = EndScreenKit.NoThanks(frame.Card);
                screen = frame.Screen.Add(new GetX3RewardWinUI
                {
                    content = frame.Content,
                    continueButton = continueButton,
                    rewardButton = reward,
                    noThanksButton = noThanks,
                    score = tripleScore,
                    panels = EndScreenKit.Appear(frame.Ribbon, hero, tripleScore.Node, reward.Node, continueButton.Node, noThanks.Node),
                });
                break;
        }

        screen.hideOnInit = true;
        return screen;
    }

    private static Node Hero(Node card)
    {
        // The stars' 170 from the top and the trophy's 220 from the bottom exceed the 360 height,
        // so their boxes overlap by 30.
        var hero = card.Group("Hero").Size(700f, 360f).Top(110f);
        hero.Icon(EndScreenSprites.Trophy).Size(220f).Bottom(0f);
        var stars = hero.Group("Stars").Size(640f, 170f).Top(0f);
        var images = new List<Image>();
        // Offsets from the group's centre and a size, left to right: the side stars are smaller
        // and 40 lower. Between centres 210 apart, half widths of 85 and 70 leave a gap of 55.
        foreach (var (x, y, size) in new[] { (-210f, -40f, 140f), (0f, 0f, 170f), (210f, -40f, 140f) })
        {
            images.Add(stars.Icon(EndScreenSprites.StarOn, "Star").Size(size).Center(x, y).GetComponent<Image>()!);
        }

        var row = stars.Add(new StarsUI { stars = images, starIcon = EndScreenSprites.StarOn, starBackgroundIcon = EndScreenSprites.StarOff });
        // Passes 3, the number of stars just built, so the count follows the array above when a
        // star is added or removed.
        row.SetCount(images.Count);
        return hero;
    }
}
