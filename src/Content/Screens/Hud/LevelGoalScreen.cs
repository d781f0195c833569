using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Corvix.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>
/// The level's display over the heads-up band: it writes "Stage N" and the bar, and holds the next-level button
/// at the bottom right with its panel above it and to its left, clear of the poster, both hidden until the goal is reached, and the tap gauge at the
/// bottom left.
/// </summary>
public static class LevelGoalScreen
{
    public const string NextLevelText = "NEXT LEVEL";
    public const string PanelText = "Goal reached!";
    public const float ButtonWidth = 316f;
    public const float ButtonHeight = 140f;

    /// <summary>Just above the upgrade cards, in the corner below every level's right-hand bends.</summary>
    public const float ButtonBottom = 274f;

    public const float PanelWidth = 420f;
    public const float PanelHeight = 260f;

    /// <summary>From the right edge to the panel: left of the in-game poster, right of the offer cards.</summary>
    public const float PanelRight = 230f;

    /// <summary>From the bottom of the safe area to the panel, over the middle of the track.</summary>
    public const float PanelBottom = 624f;

    public static LevelUI Build(HudParts hud, SpeedUpInfoUI? speedUp = null)
    {
        var node = hud.Root.Group("LevelGoal").Stretch();
        var content = node.Group("Goal").Stretch();

        var button = content.TextButton("NextLevelButton", NextLevelText, ButtonLook.Buy, ButtonWidth, ButtonHeight)
            .BottomRight(HudScreen.Margin, ButtonBottom);
        button.Node.Pulses();
        button.Node.SetActive(false);

        var panel = content.Card("NextLevelPanel", PanelWidth, PanelHeight).BottomRight(PanelRight, PanelBottom);
        panel.Label(TextStyles.Heading, PanelText, "Text").Size(PanelWidth - 40f, 80f).Top(24f);
        var panelButton = panel.TextButton("NextLevelPanelButton", NextLevelText, ButtonLook.Buy, PanelWidth - 80f, 120f).Bottom(28f);
        panel.PopsIn();
        panel.SetActive(false);
        speedUp ??= SpeedUpGauge.Build(node);

        return node.Add(new LevelUI
        {
            content = content,
            _levelProgresBar = hud.ProgressBar,
            levelText = hud.LevelTitle,
            restartButton = hud.RestartButton,
            _nextLevelButton = button,
            _nextLevelPanelButton = panelButton,
            _nextLevelPanel = panel,
            SpeedUpInfoUI = speedUp,
        });
    }
}
