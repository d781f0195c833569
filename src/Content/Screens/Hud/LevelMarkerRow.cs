/*
 * Builds the heads-up display's level progress row: a pill sized from the marker count, an
 * inactive group holding two marker templates, and the LevelsProgressUI component that receives
 * both templates and the count.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>
/// A row of level markers on a dark pill: round markers and a bigger goal marker last, built from inactive
/// templates when the row starts.
/// </summary>
public static class LevelMarkerRow
{
    public const float MarkerSize = 80f;
    public const float GoalSize = 108f;

    public static LevelsProgressUI Build(Node parent, int levelsCount = 7)
    {
        // The width allows for levelsCount - 1 common markers, one goal marker and 60 units to
        // spare: with 7 levels, 80 * 6 + 108 + 60 = 648.
        var row = parent.Panel("LevelMarkers", Sprites.Pill).Size(MarkerSize * (levelsCount - 1) + GoalSize + 60f, GoalSize + 20f);
        var templates = row.Group("Templates");
        // Switched off so that the templates themselves do not show in the row beside the markers.
        templates.SetActive(false);
        var common = Marker(templates, "Level", MarkerSize, HudSprites.MarkerOn, HudSprites.MarkerOff);
        var goal = Marker(templates, "Goal", GoalSize, HudSprites.MarkerGoal, HudSprites.MarkerGoal);
        return row.Add(new LevelsProgressUI { commonLevelPrefab = common, lastLevelPrefab = goal, levelsCount = levelsCount });
    }

    /// <summary>
    /// The goal passes the same sprite as active and inactive, so only completion changes its
    /// picture.
    /// </summary>
    private static LevelInProgressBarUI Marker(Node templates, string name, float size, Sprite active, Sprite inactive)
    {
        var marker = templates.Group(name).Size(size);
        var icon = marker.Icon(inactive).Size(size - 8f).Center();
        return marker.Add(new LevelInProgressBarUI
        {
            icon = icon.GetComponent<Image>()!,
            activeSprite = active,
            inactiveSprite = inactive,
            completedSprite = HudSprites.MarkerDone,
            pulseDuration = 0.6f,
            minPulseAlpha = 0.7f,
            maxPulseAlpha = 1f,
        });
    }
}
