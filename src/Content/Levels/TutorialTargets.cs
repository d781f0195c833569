using Coinmill.Engine;

namespace Coinmill.Content.Levels;

/// <summary>The cards and buttons of the persistent heads-up display that the tutorial points at.</summary>
public sealed record TutorialTargets(UpgradeButton Enemies, MainUpgradesUIButton Gems)
{
    /// <summary>Takes them from the application's container and the interface kept across loads.</summary>
    public static TutorialTargets Find()
    {
        var upgrades = ApplicationScope.Container.Resolve<UpgradeButtonsController>();
        var gems = Runtime.RequireCurrent().Scenes.Persistent.Roots
            .Select(root => root.GetComponentInChildren<MainUpgradesUIButton>(includeInactive: true))
            .First(button => button is not null)!;
        return new TutorialTargets(upgrades.EnemiesUpdateButton, gems);
    }
}
