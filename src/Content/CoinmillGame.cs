/*
 * Wires one run of the game from a GameHost. Static services are reset and connected to the host's
 * settings, then a Runtime is built over the host's data, clock, HTTP and seed. Resources go into
 * its catalogue by name, and start-up methods are queued on its hooks. Much of the state sits in
 * static classes, so the order of calls matters and a second CreateRuntime rewires the same
 * statics.
 */
using Coinmill.Content.Screens.Cover;
using Coinmill.Content.Screens.HouseAds;
using Coinmill.Content.Screens.Notifications;
using Coinmill.Content.Screens.Rate;
using Coinmill.Content.Screens.Shop;
using Coinmill.Content.Sounds;
using Coinmill.Engine;
using Coinmill.Services;
using Coinmill.Services.Browser;
using Coinmill.Services.DebugConsole;
using Coinmill.Services.Host;
using Coinmill.Services.Store;
using Corvix.DeveloperUtilities;
using Corvix.Foundation;
using Corvix.Helpers;
using Corvix.IAP;
using Corvix.Notifications;
using Corvix.RatePopup;
using PelmoraSpace;
using SimpleSoundController;

namespace Coinmill.Content;

/// <summary>The composition of the whole game: the scene list and the services, wired for one run.</summary>
public static class CoinmillGame
{
    public static Runtime CreateRuntime(GameHost host)
    {
        // Comes first, because the Configure and Connect calls below write to static classes and a
        // later reset could undo them.
        StaticFacades.ResetAll();
        DeveloperAccessCode.Configure(host.Settings.AccessCode);
        DebugConsole.Connect(host.Settings.Secrets);
        CoroutineTemplate.DefaultProbeUrl = host.Settings.ProbeUrl;
        // A host without a publisher gets a local one over the same data and clock that the
        // runtime uses.
        PelmoraConfig.Connect(host.Publisher ?? new LocalPublisherHost(host.Data, host.Clock), host.Settings);
        var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = Scenes.All,
            Data = host.Data,
            Clock = host.Clock,
            Http = host.Http,
            Seed = host.Seed,
            SystemLanguage = host.SystemLanguage,
            Version = host.Version,
            Sprites = host.Sprites,
        });
        RegisterResources(runtime.Resources);
        BuiltInGameConfig.Register(runtime.Resources, host.Settings.GameId, host.Version);
        // Add only stores the method. Nothing here calls it, so the services connected in this
        // method are in place when the hooks run.
        runtime.Options.Hooks.BeforeFirstScene.Add(PelmoraConfig.init);
        runtime.Options.Hooks.BeforeFirstScene.Add(SafeArea.Refresh);
        runtime.Options.Hooks.AfterFirstScene.Add(SoundController.Initialize);
        // Connected before Initialize is queued, and given the host's data, which the runtime
        // shares.
        IAPController.Connect(new SandboxStore(host.Data, ShopCatalogue.Listings));
        runtime.Options.Hooks.AfterFirstScene.Add(IAPController.Initialize);
        runtime.Options.Hooks.AfterFirstScene.Add(IAPProcessUIHelper.Initialize);
        RateStorePage.Connect(new SystemBrowser(), host.Settings.StorePageUrl);
        runtime.Options.Hooks.AfterFirstScene.Add(RatePopupController.Initialize);
        runtime.Options.Hooks.AfterFirstScene.Add(RatePopupAutoShower.Initialize);
        runtime.Options.Hooks.AfterFirstScene.Add(NotificationsController.Initialize);

        return runtime;
    }

    private static void RegisterResources(ResourceCatalog resources)
    {
        SoundBank.Prepare();
        resources.Register(SoundController.MAIN_MIXER_NAME, SoundBank.Mixer);
        resources.Register(SoundController.SOUND_INFO_NAME, SoundBank.Table);
        NoNetworkScreen.Register(resources);
        ConsentPopupScreen.Register(resources);
        ShopCatalogue.Register(resources);
        RateDialogScreen.Register(resources);
        NotificationTable.Register(resources);
    }
}
