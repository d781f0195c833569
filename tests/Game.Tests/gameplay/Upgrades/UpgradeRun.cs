using Coinmill.Content;
using Coinmill.Game.Tests.gameplay.Run;
using Corvix.Foundation;
using Corvix.SaveLoad;
using LargeNumbers;

namespace Coinmill.Game.Tests.gameplay.Upgrades;

/// <summary>The booted meadow with handles on its upgrade manager, the three cards and the saved progress.</summary>
internal static class UpgradeRun
{
    public static UpgradeButtonsController Cards() => ApplicationScope.Container.Resolve<UpgradeButtonsController>();

    public static UpdateManager Manager(MeadowRun run) =>
        run.Spawner.Node.Root.GetComponentsInChildren<UpdateManager>(includeInactive: true).Single();

    public static ProgressData Progress() => ApplicationScope.Container.Resolve<ISaveLoadSystem>().Data.Progress;

    public static GameProgressController Levels() => ApplicationScope.Container.Resolve<GameProgressController>();

    /// <summary>Buys a card with coins given for it; returns the coins left.</summary>
    public static AlphabeticNotation Buy(MeadowRun run, UpgradeButton card)
    {
        run.Resources.Coins = card.CurrentPrice;
        card.OnMainButtonClicked();
        return run.Resources.Coins;
    }
}
