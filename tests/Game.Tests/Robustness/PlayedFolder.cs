using System.Text;
using Coinmill.Content;
using Coinmill.Content.Screens.Shop;
using Coinmill.Engine;
using Coinmill.Services;
using Coinmill.Services.Store;
using Coinmill.Tests.Support;
using Corvix.Currency;
using Corvix.Foundation;
using Corvix.IAP;
using Corvix.SaveLoad;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Robustness;

/// <summary>
/// A data folder after a first session that wrote every file the game keeps: two levels played, coins earned, the
/// sound switched off, gems and the end of ads bought, one transaction listed for the publisher, the remote
/// configuration cached and a log written. A run on a
/// copy of it tells what the game kept.
/// </summary>
internal sealed class PlayedFolder
{
    public const string Transaction = "GPA.3317-0426-1100-77512";

    public static readonly AppSettings Settings = new() { ServerUrl = "https://config.coinmill.test", GameId = "8d3f3c52-7a31-4f55-9a3e-2f1b2d9f0c11" };

    private PlayedFolder(MemoryDataFolder data, Facts facts)
    {
        Data = data;
        Kept = facts;
    }

    public MemoryDataFolder Data { get; }

    public Facts Kept { get; }

    public static PlayedFolder Make()
    {
        var data = new MemoryDataFolder();
        using (var game = Run.Start(data))
        {
            game.Do(() =>
            {
                ApplicationScope.Container.Resolve<GameResourcesController>().Coins += 1234;
                ApplicationScope.Container.Resolve<ISaveLoadSystem>().SettingsData.SoundEnabled = false;
                ApplicationScope.Container.Resolve<ISaveLoadSystem>().SaveSettings();
                PelmoraIAPManager.NewIAPTransaction(Transaction);
            });
            game.Buy(ShopCatalogue.GemsHandful.Id);
            game.Buy(ShopCatalogue.NoAds.Id);
            game.Do(() => ApplicationScope.Container.Resolve<GameProgressController>().NextLevel());
            game.Driver.StepSeconds(4f);
            game.Quit();
        }

        using var check = Run.Start(data);
        var facts = check.Facts();
        check.Quit();
        return new PlayedFolder(data, facts);
    }

    /// <summary>A copy of the folder, to damage and play on.</summary>
    public MemoryDataFolder Copy()
    {
        var copy = new MemoryDataFolder();
        foreach (var name in Data.Names)
        {
            copy.WriteAtomic(name, Data.Read(name));
        }

        return copy;
    }

    /// <summary>What the player would miss if a file lost it.</summary>
    internal sealed record Facts(int Level, double Coins, double Gems, bool NoAds, bool Sound, string Transactions, string Events, string Log);

    /// <summary>One boot of the game on a folder, with the log written to game.log as the desktop program does.</summary>
    internal sealed class Run : IDisposable
    {
        private readonly LogFileWriter _logFile;

        private Run(MemoryDataFolder data)
        {
            _logFile = new LogFileWriter(data, new SystemUtcClock(), []);
            Driver = GameDriver.Start(seed: 4, data, Settings, http: new ConfigServer());
            Driver.PlayUntil(() => Driver.Runtime.Scenes.ActiveScene.BuildIndex > 0 && PelmoraManager.initialized, maxSeconds: 20f);
            Driver.StepSeconds(2f);
        }

        public GameDriver Driver { get; }

        public static Run Start(MemoryDataFolder data) => new(data);

        public void Do(Action action)
        {
            using var scope = Driver.Runtime.Enter();
            action();
        }

        /// <summary>Buys a product in the sandbox store's sheet and plays until the store has closed the purchase.</summary>
        public void Buy(string product)
        {
            var store = (SandboxStore)IAPController.Store!;
            Driver.PlayUntil(() => store.IsReady && IAPController.IsGameReady, maxSeconds: 10f);
            Do(() => store.InitiatePurchase(product));
            Driver.Step();
            Do(store.Buy);
            Driver.PlayUntil(() => store.PendingTransactions.Count == 0, maxSeconds: 10f);
        }

        public Facts Facts()
        {
            using var scope = Driver.Runtime.Enter();
            var container = ApplicationScope.Container;
            Driver.PlayUntil(() => IAPController.Store is SandboxStore { IsReady: true }, maxSeconds: 10f);
            return new Facts(
                container.Resolve<GameProgressController>().CurrentLevel,
                Math.Round((double)container.Resolve<GameResourcesController>().Coins),
                Math.Round((double)container.Resolve<GameResourcesController>().Gems),
                IAPController.HasNonConsumableProduct(ShopCatalogue.NoAds.Id),
                container.Resolve<ISaveLoadSystem>().SettingsData.SoundEnabled,
                Driver.Runtime.Prefs.GetString(PelmoraIAPManager.TransactionsKey),
                Text(Driver.Data, "events.jsonl"),
                Text(Driver.Data, "game.log"));
        }

        public void Quit() => Driver.Quit();

        public void Dispose()
        {
            Driver.Dispose();
            _logFile.Dispose();
        }

        private static string Text(MemoryDataFolder data, string name) => Encoding.UTF8.GetString(data.Read(name) ?? []);
    }

    /// <summary>The publisher's configuration server: the address of the document, then the document.</summary>
    private sealed class ConfigServer : IHttp
    {
        public Task<HttpResult> GetAsync(string url, IReadOnlyDictionary<string, string>? headers, TimeSpan timeout, CancellationToken token = default) =>
            Task.FromResult(url.Contains("/configs/version/", StringComparison.Ordinal)
                ? new HttpResult(200, "{\"url\":\"https://config.coinmill.test/documents/current.json\",\"country\":\"DE\"}", null)
                : new HttpResult(200, BuiltInGameConfig.ReadText(), null));

        public Task<HttpResult> HeadAsync(string url, TimeSpan timeout, CancellationToken token = default) =>
            Task.FromResult(new HttpResult(200, "", null));
    }
}
