using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services;
using Coinmill.Services.Ads;
using Coinmill.Services.Attribution;
using Coinmill.Services.Host;
using Corvix.Foundation;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

/// <summary>
/// One run with the publisher layer started by its load hook on the local host: a boot scene, a clock stepped by
/// hand, a data folder that outlives the run, and the log kept for the test.
/// </summary>
public sealed class PublisherRun : IDisposable
{
    public const string GameId = "0b7e2c4d-9a1f-4c3e-8d2b-5f6a7b8c9d0e";

    public const string Token = "6c1f0e2a-3b4d-4e5f-8a9b-0c1d2e3f4a5b";

    public const string Version = "1.2.3";

    private readonly List<LogMessage> _log = [];

    public PublisherRun(
        IDataFolder? data = null,
        string serverUrl = "",
        string version = Version,
        IHttp? http = null,
        Action<LocalPublisherHost>? configure = null,
        bool builtIn = true,
        Action<JsonObject>? config = null,
        Action<HouseAdSdk>? ads = null,
        string language = "English",
        Action<Scene>? boot = null)
    {
        Data = data ?? new MemoryDataFolder();
        if (config is not null)
        {
            WriteConfig(Data, config, version);
        }

        Log.MessageLogged += _log.Add;
        Host = new LocalPublisherHost(Data, Clock) { Device = new HostDevice("Test phone", "TestOS 1", "device-1") };
        configure?.Invoke(Host);
        ads?.Invoke(Ads);
        ResetLayer();
        PelmoraConfig.Connect(Host, new AppSettings { GameId = GameId, AppToken = Token, ServerUrl = serverUrl, AdSdkKey = "ad-sdk-key-0123456789" }, Ads, Attribution, Browser);
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Boot", boot ?? (_ => { }))],
            Data = Data,
            Clock = Clock,
            Http = http ?? new OfflineHttp(),
            Seed = 7,
            Version = version,
            SystemLanguage = language,
        });
        if (builtIn)
        {
            BuiltInGameConfig.Register(Runtime.Resources, GameId, version);
        }

        Runtime.Options.Hooks.BeforeFirstScene.Add(PelmoraConfig.init);
        Runtime.Start();
    }

    public IDataFolder Data { get; }

    public ManualUtcClock Clock { get; } = new(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc));

    public LocalPublisherHost Host { get; }

    public HouseAdSdk Ads { get; } = new();

    public LocalAttribution Attribution { get; } = new();

    public RecordingBrowser Browser { get; } = new();

    public Runtime Runtime { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Real milliseconds the test sleeps after each frame, so that a loopback answer can arrive.</summary>
    public int SleepMilliseconds { get; set; }

    public double RealNow => Runtime.Clock.UnscaledTime;

    public IReadOnlyList<LogMessage> LogLines => _log;

    public IEnumerable<string> Errors => _log.Where(m => m.Level is LogLevel.Error or LogLevel.Exception).Select(m => m.Text);

    /// <summary>Every static facade of the game, back to its state before a run.</summary>
    public static void ResetLayer() => StaticFacades.ResetAll();

    /// <summary>
    /// Caches the built-in configuration, changed by <paramref name="edit"/>, as if an earlier run had fetched it;
    /// it is then what the run applies.
    /// </summary>
    public static void WriteConfig(IDataFolder data, Action<JsonObject> edit, string version = Version)
    {
        var document = JsonNode.Parse(BuiltInGameConfig.ReadText())!.AsObject();
        edit(document);
        data.WriteAtomic(PelmoraRemoteConfig.ConfigName(GameId, version), Encoding.UTF8.GetBytes(document.ToJsonString()));
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime);
            if (SleepMilliseconds > 0)
            {
                Thread.Sleep(SleepMilliseconds);
            }
        }
    }

    public void StepSeconds(double seconds)
    {
        var end = RealNow + seconds - 1e-6;
        while (RealNow < end)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds; fails after the given seconds of the run's real time.</summary>
    public void StepUntil(Func<bool> condition, double maxSeconds = 10)
    {
        var end = RealNow + maxSeconds;
        while (!Holds(condition))
        {
            if (RealNow > end)
            {
                throw new TimeoutException($"The condition did not hold within {maxSeconds} s of the run.");
            }

            Step();
        }
    }

    /// <summary>Presses the middle of a node through the mouse's hit test and plays one frame; fails when something else is hit.</summary>
    public void Press(Node target)
    {
        var ui = UiSystem.For(Runtime);
        System.Numerics.Vector2 point = default;
        Do(() =>
        {
            ui.LayOut();
            point = RectTransform.Of(target).ScreenCenter;
            Assert.True(ui.Events.Reaches(target, point), $"{target.Name} cannot be pressed: the finger meets {ui.Events.HitTest(point)?.Node.Name ?? "nothing"}.");
        });
        ui.Pointer.Press(point);
        Step();
    }

    public void Do(Action action)
    {
        using var scope = Runtime.Enter();
        action();
    }

    /// <summary>The events of these names, oldest first.</summary>
    public List<(string Name, JsonElement Record, string Fps)> Events(params string[] names) =>
        [.. Events().Where(e => names.Contains(e.Name))];

    public string[] EventNames() => [.. Events().Select(e => e.Name)];

    /// <summary>The analytics events on disk, oldest first.</summary>
    public List<(string Name, JsonElement Record, string Fps)> Events()
    {
        var bytes = Data.Read(EventFile.FileName) ?? [];
        return [.. Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
        {
            var root = JsonDocument.Parse(line).RootElement;
            return (root.GetProperty("name").GetString()!, root.GetProperty("record").Clone(), root.GetProperty("fps").GetString()!);
        })];
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.MessageLogged -= _log.Add;
    }

    private bool Holds(Func<bool> condition)
    {
        using var scope = Runtime.Enter();
        return condition();
    }
}
