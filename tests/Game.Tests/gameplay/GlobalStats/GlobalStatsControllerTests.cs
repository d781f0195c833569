/*
 * Checks the stat controller alone, without starting the game: Build binds a fake save system into
 * a fresh container and lets the container create the controller. Initialize has to run first,
 * since it loads the saved values that later reads and purchases start from.
 */
using Coinmill.Engine.Injection;
using Coinmill.Game.Tests.Foundation.Resources;
using Corvix.SaveLoad;
using LargeNumbers;

namespace Coinmill.Game.Tests.gameplay.GlobalStats;

public sealed class GlobalStatsControllerTests
{
    [Theory]
    [InlineData(GlobalStat.Income, new[] { 1f, 3f, 5f, 7f }, new[] { 5.0, 20, 35, 50 })]
    [InlineData(GlobalStat.ClickPower, new[] { 1f, 1.1f, 1.2f }, new[] { 15.0, 35, 55 })]
    [InlineData(GlobalStat.SpawnRate, new[] { 1f, 3f, 5f }, new[] { 100.0, 200, 300 })]
    public void Each_purchase_adds_the_step_and_the_price_grows_in_a_straight_line(GlobalStat stat, float[] values, double[] prices)
    {
        var (stats, saves) = Build();
        stats.Initialize();
        for (var i = 0; i < values.Length; i++)
        {
            // Compared to four decimals because repeated float steps of 0.1 do not land exactly on
            // 1.2.
            Assert.Equal(values[i], stats.GetStat(stat), 4);
            Assert.Equal(new AlphabeticNotation(prices[i]), stats.GetPrice(stat));
            Assert.Equal(i, stats.GetStatLevel(stat));
            // The last value is only read, so four values mean three purchases, and with one save
            // for each purchase the fake must count three.
            if (i + 1 < values.Length)
            {
                stats.IncreaseStat(stat);
            }
        }

        Assert.Equal(values.Length - 1, saves.SaveGameCalls);
    }

    [Fact]
    public void Initialize_copies_the_saved_values_and_tells_listeners()
    {
        var (stats, saves) = Build();
        saves.Data.Progress.TrapDamage = 4f;
        var told = 0;
        stats.OnStatsChnaged += () => told++;
        stats.Initialize();
        Assert.Equal(4f, stats.TrapDamage);
        // The prediction is the saved 4 plus one step of 1, and reading it buys nothing.
        Assert.Equal(5f, stats.GetPredictedStat(GlobalStat.TrapDamage));
        Assert.Equal(1, told);
        // A value outside the enum reads as the neutral 1 instead of throwing.
        Assert.Equal(1f, stats.GetStat((GlobalStat)99));
    }

    private static (GlobalStatsController Stats, FakeSaveLoadSystem Saves) Build()
    {
        var saves = new FakeSaveLoadSystem();
        var container = new Container();
        container.Bind<ISaveLoadSystem>().FromInstance(saves);
        return (container.Instantiate<GlobalStatsController>(), saves);
    }
}
