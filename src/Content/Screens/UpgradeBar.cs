using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Content.Screens.Offers;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens;

/// <summary>
/// The three coin upgrades at the foot of the screen, just above the banner's reserve: each card shows its icon,
/// name, level and price, green while the player can buy it and grey while not.
/// </summary>
public static class UpgradeBar
{
    public const float BannerReserve = 170f;
    public const float CardWidth = 320f;
    public const float CardHeight = 270f;
    public const float CardSpacing = 350f;

    public static UpgradeButtonsController Build(Node canvas)
    {
        var bar = canvas.Group("UpgradeBar");
        var enemies = Card(bar, "Enemies", Sprites.Blob, "EnemyUpdate", -CardSpacing);
        var addTrap = Card(bar, "Add trap", Sprites.Saw, "TrapAdd", 0f);
        var speed = Card(bar, "Speed", Sprites.Bolt, "TrapSpeed", CardSpacing);
        return bar.Add(new UpgradeButtonsController
        {
            _addTrapButton = addTrap,
            _updateEnemiesButton = enemies,
            _addTrapSpeed = speed,
        });
    }

    private static UpgradeButton Card(Node bar, string name, Sprite icon, string cardName, float x)
    {
        var card = bar.Panel(name, Sprites.ButtonGreen).Size(CardWidth, CardHeight).Bottom(BannerReserve + 16f);
        RectTransform.Of(card).AnchoredPosition = new Vector2(x, BannerReserve + 16f);
        var button = card.Button();
        var pulse = card.Add(new PulseAnimation { pulseObjects = [card], pulseMinMax = new Vector2(0.88f, 1f), pulseDuration = 0.45f });

        // A veil over the card's face while it cannot be bought, under its icon and texts.
        var fade = card.Panel("Fade", Sprites.ButtonGrey);
        fade.Stretch();
        var veil = fade.GetComponent<Image>()!;
        veil.Color = Palette.Dim.WithAlpha(0.18f);
        veil.RaycastTarget = false;

        var iconNode = card.Icon(icon).Size(96f).Top(14f);
        card.Label(TextStyles.Button, name, "Name").Size(290f, 46f).Bottom(112f);
        var levelRow = card.Group("Level").Size(200f, 40f).Bottom(74f);
        levelRow.Label(TextStyles.Badge with { Alignment = Alignment.MiddleRight }, "Lv", "Prefix").Size(96f, 40f).Center(-52f, 0f);
        var level = levelRow.Label(TextStyles.Badge with { Alignment = Alignment.MiddleLeft }, "1", "Amount").Size(96f, 40f).Center(56f, 0f);

        var priceRow = card.Group("Price").Size(210f, 60f).Bottom(16f);
        var price = priceRow.Label(TextStyles.Price, "0", "Amount").Size(130f, 56f).Center(28f, 0f);

        // The coin rides on the price, so the two hide together at the maximum.
        var coin = price.Node.Icon(Sprites.Coin).Size(50f).Left(-50f);
        var max = card.Label(TextStyles.Price, "MAX", "Max").Size(210f, 60f).Bottom(16f);
        var ticketOrAd = TicketOrAdButton.ForUpgradeCard(card, cardName);

        return card.Add(new UpgradeButton
        {
            _mainButton = button,
            _levelText = level,
            _priceText = price,
            _maxInfo = max.Node,
            _coinImage = coin,
            _fadeImage = fade,
            _iconFx = iconNode.GetComponent<Image>()!,
            _bgImage = card.GetComponent<Image>()!,
            _activeSprite = Sprites.ButtonGreen,
            _inactiveSprite = Sprites.ButtonGrey,
            _noMoneyCollor = Palette.Danger,
            _buttonPulse = pulse,
            _eventCardName = cardName,
            _rvTicketButton = ticketOrAd,
        });
    }
}
