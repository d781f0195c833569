/*
 * Builds one stat's row and hands its nodes to the MainUpgradeSellector that drives them. The row
 * is laid out first, the lock panel is stretched over it after, and the component comes last
 * because it needs references to all of these. GemUpgradesScreen calls Build once per entry and
 * keeps the returned components.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.GemUpgrades;

/// <summary>
/// One row of the panel: the stat's icon with its level under it, its name and "from → to" values, the violet price
/// button with a gem; below its level a lock covers the row and says which stage opens it.
/// </summary>
public static class GemUpgradeRow
{
    private const float PriceWidth = 270f;

    public static MainUpgradeSellector Build(Node body, GemUpgradeEntry entry, float top, float height)
    {
        var row = body.Row(entry.Stat.ToString(), top, height);
        var iconNode = row.Icon(entry.Icon).Size(120f).Left(30f);
        // With a row height of 196 the centred icon ends 38 above the row's bottom and the pill
        // reaches up to 60, so it overlaps the icon's foot by 22.
        var levelHolder = row.Panel("Level", Sprites.Pill).Size(120f, 54f).BottomLeft(30f, 6f);
        var levelText = levelHolder.Label(TextStyles.Badge, "lv0", "LevelText");
        levelHolder.SetActive(false);

        row.Label(TextStyles.RowName, entry.Caption, "Name").Size(400f, 70f).TopLeft(180f, 22f);
        // Spans 100 to 170 from the top of a 196 high row, 8 below the caption, which ends at 92.
        var values = row.Group("Values").Size(420f, 70f).BottomLeft(180f, 26f);
        var from = values.Label(TextStyles.Heading with { Alignment = Alignment.MiddleLeft, Size = 46f }, "x1", "From").Size(150f, 70f).Left(0f);
        values.Icon(Icons.Arrow, "Arrow").Size(54f).Left(150f);
        var to = values.Label(TextStyles.Heading with { Alignment = Alignment.MiddleLeft, Size = 46f, Color = Palette.Buy }, "x1", "To").Size(190f, 70f).Left(220f);

        var buy = row.IconTextButton("Buy", Sprites.Gem, "0", ButtonLook.Gems, PriceWidth, 140f).Right(24f);
        // IconTextButton returns only the button, so the price label is found as the first Label
        // under it; a label placed before it there would receive the price instead.
        var price = buy.Node.GetComponentsInChildren<Label>(includeInactive: true)[0];

        var locked = row.Panel("Locked", KitSprites.Row).Stretch();
        locked.GetComponent<Image>()!.Color = Palette.Cannot;
        locked.Icon(Icons.Lock, "Lock").Size(96f).Left(40f);
        var needLevel = locked.Label(TextStyles.Heading with { BestFit = true, MinSize = 30f }, "", "NeedLevel").Size(640f, 90f).Center(40f, 0f);

        // The icon and the next value pulse together, as one animation holds both.
        var rowPulse = row.Add(new PulseAnimation { pulseObjects = [iconNode, to.Node], pulseMinMax = new System.Numerics.Vector2(1.25f, 1f) });
        return row.Add(new MainUpgradeSellector
        {
            _statType = entry.Stat,
            _buyButton = buy,
            _buttonImage = buy.Node.GetComponent<Image>()!,
            _buttonActiveSprite = KitSprites.Button(ButtonLook.Gems),
            _buttonInactiveSprite = KitSprites.Button(ButtonLook.Cannot),
            _lockedView = locked,
            _statFrom = from,
            _statTo = to,
            _priceText = price,
            _levelHolder = levelHolder,
            _levelText = levelText,
            _needLevelText = needLevel,
            _pulse = [rowPulse],
            _levelToOpen = entry.LevelToOpen,
            _statFormat = "x{0}",
        });
    }
}
