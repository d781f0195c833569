/*
 * Builds the node tree of a lose screen and wires its parts into the LoseUI component that runs
 * it. Build lets EndScreenKit make the frame and the restart button that all forms share, then the
 * switch adds the parts of one form and the matching component: LoseUI, ReviveLoseUI or
 * GetX3RewardLoseUI. Each branch also lists its nodes in the order they scale in, ribbon first.
 * The component goes on the frame's screen node, not on the content it is handed.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.EndScreens;

/// <summary>
/// The lose screens: a red ribbon, a sad blob and restart; the revive form counts down around a rewarded
/// revive, the triple form pays a score with a rewarded ×3; both with a delayed no-thanks.
/// </summary>
public static class LoseScreen
{
    public const string Title = "So close!";
    public const string ReviveTitle = "Revive?";
    /// <summary>
    /// Distance from the card's top: the blob ends at 130 + 300 = 430, which leaves 70 above the
    /// score row.
    /// </summary>
    public const float ScoreTop = 500f;

    /// <summary>Built hidden: the screen waits for its first show.</summary>
    public static LoseUI Build(Node parent, EndScreenKind kind)
    {
        // The enum's name becomes part of the node's name, as in "PlainLoseScreen", so renaming a
        // member renames the node. Only the Reward form asks "Revive?"; the others take the plain
        // title.
        var frame = EndScreenKit.Frame(parent, kind + "LoseScreen", EndScreenSprites.RibbonRed, kind == EndScreenKind.Reward ? ReviveTitle : Title);
        var restart = EndScreenKit.BigButton(frame.Card, "RestartButton", Sprites.ButtonBlue, "Restart");
        LoseUI screen;
        switch (kind)
        {
            case EndScreenKind.Plain:
                var blob = Blob(frame.Card);
                screen = frame.Screen.Add(new LoseUI
                {
                    content = frame.Content,
                    restartButton = restart,
                    panels = EndScreenKit.Appear(frame.Ribbon, blob, restart.Node),
                });
                break;
            case EndScreenKind.Reward:
                var timer = Timer(frame.Card);
                var revive = EndScreenKit.BigButton(frame.Card, "RewardButton", Sprites.ButtonGold, "Revive", EndScreenSprites.Ad);
                var noThanks = EndScreenKit.NoThanks(frame.Card);
                screen = frame.Screen.Add(new ReviveLoseUI
                {
                    content = frame.Content,
                    restartButton = restart,
                    rewardButton = revive,
                    noThanksButton = noThanks,
                    reviveTimerUI = timer,
                    panels = EndScreenKit.Appear(frame.Ribbon, timer.Node, revive.Node, restart.Node, noThanks.Node),
                });
                break;
            // Takes TripleReward and any value outside the enum; without a default the compiler
            // would reject the use of screen after the switch as unassigned.
            default:
                var sad = Blob(frame.Card);
                var score = EndScreenKit.ScoreRow(frame.Card, ScoreTop);
                var reward = EndScreenKit.BigButton(frame.Card, "RewardButton", Sprites.ButtonGold, "×3", EndScreenSprites.Ad);
                var skip = EndScreenKit.NoThanks(frame.Card);
                screen = frame.Screen.Add(new GetX3RewardLoseUI
                {
                    content = frame.Content,
                    restartButton = restart,
                    rewardButton = reward,
                    noThanksButton = skip,
                    score = score,
                    panels = EndScreenKit.Appear(frame.Ribbon, sad, score.Node, reward.Node, restart.Node, skip.Node),
                });
                break;
        }

        // Set once after the switch, as the component of each form is held as a LoseUI.
        screen.hideOnInit = true;
        return screen;
    }

    private static Node Blob(Node card)
    {
        // The group is returned rather than the icon, so the appear animation is given the parent
        // and the stretched picture goes with it.
        var hero = card.Group("Hero").Size(300f, 300f).Top(130f);
        hero.Icon(EndScreenSprites.SadBlob).Stretch();
        return hero;
    }

    /// <summary>A ring that empties as the seconds count down, the number in its middle.</summary>
    private static ReviveTimerUI Timer(Node card)
    {
        var ring = card.Panel("Timer", EndScreenSprites.RingTrack).Size(300f).Top(120f);
        var fill = new Node("Fill", ring);
        // The result is dropped; the call is made for its effect on the bare node before Stretch
        // lays it out.
        RectTransform.Of(fill);
        fill.Stretch();
        // A radial fill starting at the top, handed to ReviveTimerUI as the bar that shows the
        // time left over the track.
        var bar = fill.Add(new Image
        {
            Sprite = EndScreenSprites.RingFill,
            Kind = ImageKind.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = FillOrigin.Top,
            RaycastTarget = false,
        });
        var number = ring.Label(TextStyles.Title with { Size = 96f }, "10", "Seconds").Size(180f, 130f).Center(0f, 4f);
        return ring.Add(new ReviveTimerUI { timerBar = bar, timerText = number });
    }
}
