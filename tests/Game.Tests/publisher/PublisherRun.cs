using System.Text;
using System.Text.Json;
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Services;
using Coinmill.Services.Host;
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

    public PublisherRun(IDataFolder? data = null, string serverUrl = "", string version = Version, IHttp? http = null, Action<LocalPublisherHost>? configure = null, bool builtIn = true)
    {
        Data = data ?? new MemoryDataFolder();
        Log.MessageLogged += _log.Add;
        Host = new LocalPublisherHost(Data, Clock) { Device = new HostDevice("Test phone", "TestOS 1", "device-1") };
        configure?.Invoke(Host);
        ResetLayer();
        PelmoraConfig.Connect(Host, new AppSettings { GameId = GameId, AppToken = Token, ServerUrl = serverUrl, AdSdkKey = "ad-sdk-key-0123456789" });
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Boot", _ => { })],
            Data = Data,
            Clock = Clock,
            Http = http ?? new OfflineHttp(),
            Seed = 7,
            Version = version,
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

    public Runtime Runtime { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Real milliseconds the test sleeps after each frame, so that a loopback answer can arrive.</summary>
    public int SleepMilliseconds { get; set; }

    public double RealNow => Runtime.Clock.UnscaledTime;

    public IReadOnlyList<LogMessage> LogLines => _log;

    public IEnumerable<string> Errors => _log.Where(m => m.Level is LogLevel.Error or LogLevel.Exception).Select(m => m.Text);

    /// <summary>Every static facade of the publisher layer, back to its state before a run.</summary>
    public static void ResetLayer()
    {
        PelmoraManager.Reset();
        PelmoraRemoteConfig.Reset();
        PelmoraPlatformManager.Reset();
        PelmoraConfig.Reset();
        PelmoraAds.Reset();
        PelmoraAttribution.Reset();
        PelmoraLocalization.Reset();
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

    public void Do(Action action)
    {
        using var scope = Runtime.Enter();
        action();
    }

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
