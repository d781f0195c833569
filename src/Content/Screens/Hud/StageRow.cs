/*
 * Lays out count stage icons evenly about the middle of a pill, hands their images and three state
 * sprites to a StageProgress, and resets it before returning it.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>A row of stage icons on a dark pill, each done, in progress or still to come.</summary>
public static class StageRow
{
    public const float IconSize = 84f;
    public const float Spacing = 120f;

    public static StageProgress Build(Node parent, int count = 3)
    {
        var row = parent.Panel("Stages", Sprites.Pill).Size(Spacing * count + 40f, IconSize + 28f);
        var stages = new List<StageProgress.Stage>();
        for (var i = 0; i < count; i++)
        {
            // Dividing by 2f keeps the half step an even count needs: 3 icons sit at -120, 0 and
            // 120, 4 at -180, -60, 60 and 180.
            var icon = row.Icon(HudSprites.MarkerOff, "Stage" + (i + 1)).Size(IconSize).Center((i - (count - 1) / 2f) * Spacing, 2f);
            stages.Add(new StageProgress.Stage
            {
                image = icon.GetComponent<Image>()!,
                inactiveSprite = HudSprites.MarkerOff,
                inProgressSprite = HudSprites.MarkerOn,
                doneSprite = HudSprites.MarkerDone,
            });
        }

        var progress = row.Add(new StageProgress { stages = stages });
        progress.ResetStages();
        return progress;
    }
}
