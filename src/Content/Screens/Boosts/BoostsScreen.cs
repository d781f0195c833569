using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Boosts;

/// <summary>
/// The boosts down the left edge of the heads-up display, under the offers' corner: double coins in gold above
/// speed in blue, each with what a press costs on its corner and, while it runs, its time in a pill below. The
/// column is narrow enough to stay left of every level's bends.
/// </summary>
public static class BoostsScreen
{
    public const float Top = 726f;
    public const float ButtonSize = 130f;
    public const float TimerHeight = 58f;

    /// <summary>From the top of one boost to the top of the next: the button, its timer and a gap.</summary>
    public const float Spacing = ButtonSize + 8f + TimerHeight + 10f;

    public const string DoubleMoneyPlacement = "rew_double_money";
    public const string TimeScalePlacement = "rew_time_speed";

    public static BoostParts Build(Node hudRoot)
    {
        var row = hudRoot.Group("Boosts").Size(ButtonSize + 18f, Spacing * 2f).TopLeft(Hud.HudScreen.Margin, Top);

        var (coinsButton, coinsTimer, coinsText, _) = Boost(row, "DoubleMoney", BoostSprites.Coins, "x2", ButtonLook.Coins, 0f);
        var infinity = coinsTimer.Icon(BoostSprites.Infinity, "Infinity").Size(90f, 50f).Center(16f, 2f);
        infinity.SetActive(false);
        var doubleMoney = row.Add(new DoubleMoneyRvButton
        {
            _mainButton = coinsButton,
            _timerHolder = coinsTimer,
            _textTimer = coinsText,
            _rewPlacementName = DoubleMoneyPlacement,
            _infImage = infinity,
        });

        var (speedButton, speedTimer, speedText, _) = Boost(row, "TimeScale", BoostSprites.Speed, "x1.5", ButtonLook.Info, Spacing);
        var timeScale = row.Add(new TimeScaleRvButton
        {
            _mainButton = speedButton,
            _timerHolder = speedTimer,
            _textTimer = speedText,
            _rewPlacementName = TimeScalePlacement,
        });
        return new BoostParts(doubleMoney, timeScale);
    }

    private static (Button Button, Node Timer, Label Text, Node Slot) Boost(Node row, string name, Sprite icon, string factor, ButtonLook look, float y)
    {
        var slot = row.Group(name).Size(ButtonSize, ButtonSize + 8f + TimerHeight).TopLeft(0f, y);

        var button = slot.IconButton(name + "Button", icon, look, ButtonSize).Top(0f);
        button.Node.Label(TextStyles.Heading with { Size = 40f }, factor, "Factor").Size(ButtonSize, 54f).Bottom(-6f);
        var badge = button.Node.Panel("Cost", Sprites.Pill).Size(66f, 56f).TopRight(-16f, -12f);
        badge.GetComponent<Image>()!.RaycastTarget = false;
        var ticket = badge.Icon(Sprites.Ticket, "Ticket").Size(46f).Center();
        var ad = badge.Icon(BoostSprites.Ad, "Ad").Size(46f).Center();
        badge.Add(new TicketOrAdBadge { _ticketIcon = ticket, _adIcon = ad });
        button.Node.PopsIn().PopsOut();

        var timer = slot.Panel(name + "Timer", Sprites.Pill).Size(ButtonSize + 10f, TimerHeight).Top(ButtonSize + 8f);
        timer.GetComponent<Image>()!.RaycastTarget = false;
        var text = timer.Label(TextStyles.Counter with { Size = 36f, Alignment = Alignment.MiddleCenter, BestFit = true, MinSize = 30f }, "0:00", "Time");
        timer.PopsIn().PopsOut();
        return (button, timer, text, slot);
    }
}
