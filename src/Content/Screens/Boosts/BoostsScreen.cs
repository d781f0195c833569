using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Boosts;

/// <summary>
/// The boosts on the left of the heads-up display, below the counters: double coins in gold and speed in blue,
/// each with what a press costs on its corner and, while it runs, its time in a pill below.
/// </summary>
public static class BoostsScreen
{
    public const float Top = 350f;
    public const float ButtonSize = 170f;
    public const float Spacing = 196f;

    public const string DoubleMoneyPlacement = "rew_double_money";
    public const string TimeScalePlacement = "rew_time_speed";

    public static BoostParts Build(Node hudRoot)
    {
        var row = hudRoot.Group("Boosts").Size(Spacing * 2f, ButtonSize + 120f).TopLeft(Hud.HudScreen.Margin, Top);

        var (coinsButton, coinsTimer, coinsText, _) = Boost(row, "DoubleMoney", BoostSprites.Coins, "x2", ButtonLook.Coins, 0f);
        var infinity = coinsTimer.Icon(BoostSprites.Infinity, "Infinity").Size(104f, 58f).Center(20f, 2f);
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

    private static (Button Button, Node Timer, Label Text, Node Slot) Boost(Node row, string name, Sprite icon, string factor, ButtonLook look, float x)
    {
        var slot = row.Group(name).Size(ButtonSize, ButtonSize + 120f).TopLeft(x, 0f);

        var button = slot.IconButton(name + "Button", icon, look, ButtonSize).Top(0f);
        button.Node.Label(TextStyles.Heading with { Size = 44f }, factor, "Factor").Size(ButtonSize, 60f).Bottom(-6f);
        var badge = button.Node.Panel("Cost", Sprites.Pill).Size(76f, 64f).TopRight(-18f, -14f);
        badge.GetComponent<Image>()!.RaycastTarget = false;
        var ticket = badge.Icon(Sprites.Ticket, "Ticket").Size(52f).Center();
        var ad = badge.Icon(BoostSprites.Ad, "Ad").Size(52f).Center();
        badge.Add(new TicketOrAdBadge { _ticketIcon = ticket, _adIcon = ad });
        button.Node.PopsIn().PopsOut();

        var timer = slot.Panel(name + "Timer", Sprites.Pill).Size(ButtonSize + 10f, 76f).Top(ButtonSize + 20f);
        timer.GetComponent<Image>()!.RaycastTarget = false;
        var text = timer.Label(TextStyles.Counter with { Size = 40f, Alignment = Alignment.MiddleCenter }, "0:00", "Time");
        timer.PopsIn().PopsOut();
        return (button, timer, text, slot);
    }
}
