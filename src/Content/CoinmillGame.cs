using Coinmill.Content.Sounds;
using Coinmill.Engine;
using Coinmill.Services;
using Corvix.Foundation;
using SimpleSoundController;

namespace Coinmill.Content;

/// <summary>The composition of the whole game: the scene list and the services, wired for one run.</summary>
public static class CoinmillGame
{
    public static Runtime CreateRuntime(GameHost host)
    {
        StaticFacades.ResetAll();
        var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = Scenes.All,
            Data = host.Data,
            Clock = host.Clock,
            Http = host.Http,
            Seed = host.Seed,
            SystemLanguage = host.SystemLanguage,
            Version = host.Version,
        });
        RegisterResources(runtime.Resources);
        runtime.Options.Hooks.AfterFirstScene.Add(SoundController.Initialize);

        // Until the boot routine owns level loading, the first level follows the boot scene directly.
        runtime.Options.Hooks.AfterFirstScene.Add(() => runtime.Scenes.LoadAsync(1));
        return runtime;
    }

    private static void RegisterResources(ResourceCatalog resources)
    {
        resources.Register(SoundController.MAIN_MIXER_NAME, SoundBank.Mixer);
        resources.Register(SoundController.SOUND_INFO_NAME, SoundBank.Table);
    }
}
