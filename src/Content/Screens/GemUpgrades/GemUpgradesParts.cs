namespace Coinmill.Content.Screens.GemUpgrades;

/// <summary>The gem upgrade panel and the heads-up button that opens it.</summary>
public sealed record GemUpgradesParts(MainUpgradePanel Panel, MainUpgradesUIButton Button);
