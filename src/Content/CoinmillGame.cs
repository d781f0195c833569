using Coinmill.Engine;
using Coinmill.Services;

namespace Coinmill.Content;

/// <summary>The composition of the whole game: the scene list and the services, wired for one run.</summary>
public static class CoinmillGame
{
    public static Runtime CreateRuntime(GameHost host)
    {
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
        BuiltInGameConfig.Register(runtime.Resources, host.Settings.GameId, host.Version);
        // Until the boot routine owns level loading, the first level follows the boot scene directly.
        runtime.Options.Hooks.AfterFirstScene.Add(() => runtime.Scenes.LoadAsync(1));
        return runtime;
    }
}
