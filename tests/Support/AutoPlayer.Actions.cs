using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Tests.Support;

public sealed partial class AutoPlayer
{
    /// <summary>Words in the names of buttons that close a panel without buying or watching anything.</summary>
    private static readonly string[] DismissWords = ["Close", "NoThanks", "No thanks", "Skip", "Later", "Continue", "Ok", "OK"];

    private static readonly string[] NeverWords = ["Ad", "Rv", "Watch", "Buy", "Purchase", "Ticket"];

    private UpgradeButton[] UpgradeCards()
    {
        var bar = FindOne<UpgradeButtonsController>();
        return [bar.EnemiesUpdateButton, bar.AddTrapButton, bar.AddTrapSpeed];
    }

    /// <summary>Presses the cheapest coin upgrade below its maximum when the coins cover it.</summary>
    private bool BuyCheapestUpgrade()
    {
        var cheapest = UpgradeCards().Where(c => !c.IsMax).OrderBy(c => (double)c.CurrentPrice).FirstOrDefault();
        if (cheapest is null || !cheapest.IsActive)
        {
            return false;
        }

        var levelBefore = cheapest.Level;
        if (!PressOrClear(cheapest._mainButton.Node))
        {
            return false;
        }

        if (cheapest.Level == levelBefore)
        {
            return false;
        }

        Purchases++;
        return true;
    }

    /// <summary>Opens the gem panel when its button points, buys the cheapest useful stat until none is affordable, and closes it.</summary>
    private bool SpendGems()
    {
        var opener = FindOne<MainUpgradesUIButton>();
        var panel = FindOne<MainUpgradePanel>();
        if (!panel.IsAnyInteractableUpgrades || !UsefulStats(panel).Any(s => s.IsInteractable) || !PressOrClear(opener._mainButton.Node))
        {
            return false;
        }

        _game.StepSeconds(0.5f);
        var bought = false;
        while (UsefulStats(panel).Where(s => s.IsInteractable).OrderBy(s => (double)s.Price).FirstOrDefault() is { } stat
            && Pressable(stat._buyButton.Node))
        {
            _game.Press(stat._buyButton);
            Purchases++;
            bought = true;
        }

        var close = panel._content.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Node.Name == "Close");
        if (close is not null && Pressable(close.Node))
        {
            _game.Press(close);
        }

        _game.StepSeconds(0.5f);
        return bought;
    }

    /// <summary>Tap power is of no use to a player who never taps.</summary>
    private static IEnumerable<MainUpgradeSellector> UsefulStats(MainUpgradePanel panel) =>
        panel.Sellectors.Where(s => s._statType != GlobalStat.ClickPower && !s._lockedView.ActiveInHierarchy);

    private void ClaimReward()
    {
        var reward = FindOne<LevelRewardPanel>();
        if (reward._context.ActiveInHierarchy && reward._mainButton.Interactable && Pressable(reward._mainButton.Node))
        {
            _game.Press(reward._mainButton);
            _game.StepSeconds(2f);
        }
    }

    private bool TryPressNextLevel()
    {
        var level = FindOne<LevelUI>();
        foreach (var button in new[] { level._nextLevelPanelButton, level._nextLevelButton })
        {
            if (button.Node.ActiveInHierarchy && button.Interactable && PressOrClear(button.Node))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Presses the node, first closing a panel that covers it. False when it stays covered.</summary>
    private bool PressOrClear(Node target)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            if (Pressable(target))
            {
                _game.Press(target);
                return true;
            }

            if (Blocker() is not { } dismiss)
            {
                return false;
            }

            _game.Press(dismiss);
            _game.StepSeconds(0.5f);
        }

        return false;
    }

    /// <summary>A pressable closing button on a panel that is up, if any.</summary>
    private Button? Blocker()
    {
        using var scope = _game.Runtime.Enter();
        return _game.Runtime.Scenes.Persistent.Roots
            .SelectMany(root => root.GetComponentsInChildren<Button>())
            .Where(b => b.Interactable && IsDismiss(b.Node.Name))
            .FirstOrDefault(b => _game.CanPress(b.Node));
    }

    private static bool IsDismiss(string name) =>
        DismissWords.Any(w => name.Contains(w, StringComparison.Ordinal)) && !NeverWords.Any(w => name.Contains(w, StringComparison.Ordinal));
}
