/*
 * Drives the gem upgrade panel inside a fully started game and checks what a purchase, a refused
 * purchase and a change of gem balance do to the entries, the stats and the shop. A test waits in
 * Started for the Meadow scene, enters the runtime scope, and takes the panel, the resources and
 * the stats from the application container through Services. Setting Gems is what moves
 * affordability, and BuyButtonClicked stands in for the player's tap. The stats and the panel
 * belong to that one game, so no purchase carries over into another test.
 */
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Tests.Support;
using Corvix.Currency;
using Corvix.IAP;
using LargeNumbers;

namespace Coinmill.Game.Tests.gameplay.GlobalStats;

public sealed class GemUpgradePanelTests
{
    [Fact]
    public void Gems_that_cover_the_price_buy_the_stat_and_every_text_of_the_entry_follows()
    {
        using var game = Started();
        using var scope = game.Runtime.Enter();
        var (panel, resources, stats) = Services();
        var income = Entry(panel, GlobalStat.Income);
        // Exactly the first price of 5, so this also pins that a balance equal to the price is
        // enough.
        resources.Gems = new AlphabeticNotation(5);
        Assert.True(income.IsInteractable);

        income.BuyButtonClicked();

        Assert.Equal(new AlphabeticNotation(0), resources.Gems);
        Assert.Equal(3f, stats.Income);
        Assert.Equal(1, stats.GetStatLevel(GlobalStat.Income));
        Assert.Equal(new AlphabeticNotation(20), income.Price);
        // One step of 2 took income from 1 to 3, so the entry now offers 3 to 5 at the next price,
        // 20.
        Assert.Equal(["x3", "x5", "20", "lv1"], [income._statFrom.Text, income._statTo.Text, income._priceText.Text, income._levelText.Text]);
        Assert.True(income._levelHolder.ActiveSelf);
        // The purchase left 0 gems against a price of 20, so the same entry must turn itself off
        // without the panel being reopened.
        Assert.False(income.IsInteractable);
        Assert.Same(Sprites.ButtonGrey, income._buttonImage.Sprite);
        Assert.False(ApplicationScope.Container.Resolve<IAPShopPanel>().IsOpen);
    }

    [Fact]
    public void One_gem_short_changes_nothing_opens_the_shop_and_closes_the_panel()
    {
        using var game = Started();
        MainUpgradePanel panel;
        GameResourcesController resources;
        GlobalStatsController stats;
        MainUpgradeSellector spawn;
        // The scope is held only while services are touched and is given up before the game is
        // stepped, then entered again for the click.
        using (game.Runtime.Enter())
        {
            (panel, resources, stats) = Services();
            spawn = Entry(panel, GlobalStat.SpawnRate);
            // The first spawn rate level costs 100, so 99 is the largest whole balance that must
            // still be refused.
            resources.Gems = new AlphabeticNotation(99);
            panel.OpenPannel();
        }

        game.StepSeconds(0.5f);
        Assert.True(panel._content.ActiveSelf);
        using (game.Runtime.Enter())
        {
            spawn.BuyButtonClicked();
        }

        game.StepSeconds(0.5f);
        Assert.False(panel._content.ActiveSelf);
        Assert.Equal(new AlphabeticNotation(99), resources.Gems);
        Assert.Equal(1f, stats.SpawnRate);
        Assert.Equal(0, stats.GetStatLevel(GlobalStat.SpawnRate));
        Assert.Equal(new AlphabeticNotation(100), stats.GetPrice(GlobalStat.SpawnRate));
        Assert.True(ApplicationScope.Container.Resolve<IAPShopPanel>().IsOpen);
    }

    [Fact]
    public void The_panel_tells_only_when_the_first_entry_becomes_affordable_and_when_the_last_stops_being_so()
    {
        using var game = Started();
        using var scope = game.Runtime.Enter();
        var (panel, resources, _) = Services();
        var told = new List<bool>();
        panel.OnInteractableChnaged += () => told.Add(panel.IsAnyInteractableUpgrades);
        // The search includes inactive nodes, and Single fails the test if the persistent scene
        // holds no such button or more than one.
        var pointer = game.Runtime.Scenes.Persistent.Roots.SelectMany(r => r.GetComponentsInChildren<MainUpgradesUIButton>(true)).Single()._pointer!;

        // The cheapest entry costs 5. Going to 20 crosses that price and tells true, 30 stays
        // above it, 4 drops below it and tells false, and 1 stays below, so four changes give two
        // calls.
        resources.Gems = new AlphabeticNotation(20);
        Assert.True(pointer.ActiveSelf);
        resources.Gems = new AlphabeticNotation(30);
        resources.Gems = new AlphabeticNotation(4);
        resources.Gems = new AlphabeticNotation(1);

        Assert.Equal([true, false], told);
        Assert.False(pointer.ActiveSelf);
    }

    [Fact]
    public void Ten_tap_power_purchases_show_two_and_luck_changes_only_what_the_panel_shows()
    {
        using var game = Started();
        using var scope = game.Runtime.Enter();
        var (panel, resources, stats) = Services();
        var tap = Entry(panel, GlobalStat.ClickPower);
        var luck = Entry(panel, GlobalStat.Luck);
        resources.Gems = new AlphabeticNotation(100000);
        // Each purchase adds 0.1, so ten take tap power from 1 to 2. Prices run 15, 35 and so on
        // up to 195, 1050 in all, well within the 100000 gems.
        for (var i = 0; i < 10; i++)
        {
            tap.BuyButtonClicked();
        }

        luck.BuyButtonClicked();

        Assert.Equal("x2", tap._statFrom.Text);
        Assert.Equal("x2.1", tap._statTo.Text);
        Assert.Equal(["x2", "45", "lv1"], [luck._statFrom.Text, luck._priceText.Text, luck._levelText.Text]);
        // Guards against a purchase landing on the wrong stat: neither tap power nor luck may move
        // these three from 1.
        Assert.Equal([1f, 1f, 1f], [stats.Income, stats.TrapDamage, stats.SpawnRate]);
    }

    private static GameDriver Started()
    {
        var game = GameDriver.Start(seed: 1);
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Name == "Meadow", maxSeconds: 3f);
        game.StepSeconds(0.5f);
        return game;
    }

    private static (MainUpgradePanel Panel, GameResourcesController Resources, GlobalStatsController Stats) Services()
    {
        var container = ApplicationScope.Container;
        return (container.Resolve<MainUpgradePanel>(), container.Resolve<GameResourcesController>(), container.Resolve<GlobalStatsController>());
    }

    /// <summary>
    /// Single makes a missing or doubled entry for a stat fail here rather than in a later
    /// assertion.
    /// </summary>
    private static MainUpgradeSellector Entry(MainUpgradePanel panel, GlobalStat stat) => panel.Sellectors.Single(s => s._statType == stat);
}
