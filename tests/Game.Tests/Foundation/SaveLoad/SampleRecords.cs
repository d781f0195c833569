/*
 * Builds the filled-in game and settings records that the save tests write, and turns records into
 * text so that two of them can be compared. Game and Settings also define the content of the
 * binary fixtures GameSave.dat and SettingsSave.dat, which are compared byte for byte, so changing
 * a value here breaks that test until the fixtures are made again.
 */
using Corvix.SaveLoad;
using LargeNumbers;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

/// <summary>Records with every field away from its default, and a canonical text of them for comparisons.</summary>
internal static class SampleRecords
{
    public static SaveData Game()
    {
        var data = new SaveData();
        data.Resources.Coins = new AlphabeticNotation(12.5, 3);
        data.Resources.Gems = new AlphabeticNotation(40);
        data.Resources.Tickets = new AlphabeticNotation(5, -1);
        var p = data.Progress;
        p.Level = 12;
        p.Income = 5f;
        p.TrapDamage = 2f;
        p.ClickPower = 1.1f;
        p.Luck = 1.5f;
        p.SpawnRate = 3f;
        // Only two of the stats get entries, so the dictionaries are neither empty nor complete.
        p.GlobalUpgradePrice[GlobalStat.Income] = new AlphabeticNotation(35);
        p.GlobalUpgradePrice[GlobalStat.SpawnRate] = new AlphabeticNotation(2.5, 7);
        p.GlobalUpgradesLevel[GlobalStat.Income] = 2;
        p.GlobalUpgradesLevel[GlobalStat.Luck] = 9;
        p.levelProgres = new AlphabeticNotation(7.25, 2);
        p.TrapSpeedLevel = 4;
        p.TrapAddLevel = 3;
        p.EnemyLevel = 5;
        p.DoubleGateTimeLeft = 30;
        // Above int.MaxValue, so the value survives only if it is stored as 64 bits.
        p.DoubleGateLastTimerTime = 63_900_000_000L;
        p.DoubleMoneyTimeLeft = 45;
        p.DoubleMoneyLastTimerTime = 63_900_000_100L;
        p.RewardForLevelGived.UnionWith([5, 10]);
        p.InGameTutorialLevel = 2;
        p.CompletedTutorials.UnionWith([0, 1, 3]);
        return data;
    }

    public static SettingsData Settings() => new() { SoundEnabled = false, VibrationEnabled = true, AutoQualitySettings = false, QualitySettings = 1 };

    public static string Describe(SaveData d)
    {
        var p = d.Progress;
        // Dictionary entries are listed in enumeration order, so a changed order shows as a
        // difference, while the sets are sorted because their order carries no meaning. Lines are
        // joined with a plain newline on every platform, which the expected text must match.
        return string.Join("\n",
            $"Coins={d.Resources.Coins.ToValuesString()} Gems={d.Resources.Gems.ToValuesString()} Tickets={d.Resources.Tickets.ToValuesString()}",
            $"Level={p.Level} Stats={p.Income},{p.TrapDamage},{p.ClickPower},{p.Luck},{p.SpawnRate}",
            "Prices=" + string.Join(",", p.GlobalUpgradePrice.Select(e => $"{e.Key}:{e.Value.ToValuesString()}")),
            "Levels=" + string.Join(",", p.GlobalUpgradesLevel.Select(e => $"{e.Key}:{e.Value}")),
            $"Progress={p.levelProgres.ToValuesString()} Coin upgrades={p.TrapSpeedLevel},{p.TrapAddLevel},{p.EnemyLevel}",
            $"Timers={p.DoubleGateTimeLeft},{p.DoubleGateLastTimerTime},{p.DoubleMoneyTimeLeft},{p.DoubleMoneyLastTimerTime}",
            "Rewards=" + string.Join(",", p.RewardForLevelGived.Order()),
            $"Tutorial={p.InGameTutorialLevel} Done=" + string.Join(",", p.CompletedTutorials.Order()));
    }

    public static string Describe(SettingsData s) =>
        $"{s.SoundEnabled},{s.VibrationEnabled},{s.AutoQualitySettings},{s.QualitySettings}";
}
