using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.GemUpgrades;

/// <summary>What one entry of the gem upgrade panel shows and from which level it opens.</summary>
public sealed record GemUpgradeEntry(GlobalStat Stat, string Caption, Sprite Icon, int LevelToOpen);
