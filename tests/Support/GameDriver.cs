using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Services;

namespace Coinmill.Tests.Support;

/// <summary>
/// Runs the whole game with no window on a clock it owns: start, step, press what is on screen, quit and start
/// again on the same data. Every logged exception fails the run when the driver is disposed.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float DefaultFrameTime = 1f / 60f;

    private readonly List<LogMessage> _log = [];
    private readonly int _seed;
    private readonly AppSettings _settings;
    private readonly IHttp? _http;
    private readonly Action<Runtime>? _beforeStart;
    private bool _quit;

    private GameDriver(int seed, MemoryDataFolder data, AppSettings settings, float frameTime, IHttp? http, Action<Runtime>? beforeStart)
    {
        _seed = seed;
        _settings = settings;
        _http = http;
        _beforeStart = beforeStart;
        Data = data;
        FrameTime = frameTime;
        Log.MessageLogged += Record;
        Runtime = Boot();
    }

    public Runtime Runtime { get; private set; }

    public MemoryDataFolder Data { get; }

    public ManualUtcClock Clock { get; } = new(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc));

    /// <summary>Real seconds per frame; game time follows it through the time scale.</summary>
    public float FrameTime { get; set; }

    public IReadOnlyList<LogMessage> LogLines => _log;

    public IEnumerable<LogMessage> Exceptions => _log.Where(m => m.Level == LogLevel.Exception);

    /// <summary>
    /// Boots the game. The optional network answers its requests, and the optional hook runs on every boot once the
    /// game is composed and before it starts, where a test can set how the local services behave.
    /// </summary>
    public static GameDriver Start(
        int seed = 1,
        MemoryDataFolder? data = null,
        AppSettings? settings = null,
        float frameTime = DefaultFrameTime,
        IHttp? http = null,
        Action<Runtime>? beforeStart = null) =>
        new(seed, data ?? new MemoryDataFolder(), settings ?? new AppSettings(), frameTime, http, beforeStart);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime);
            CloseWhatGetsInTheWay();
        }
    }

    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameTime - 1e-4f)));

    /// <summary>Plays until the condition holds, and fails after the given seconds of real time in the game.</summary>
    public void PlayUntil(Func<bool> condition, float maxSeconds = 600f)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (Holds(condition))
            {
                return;
            }

            Step();
        }

        if (!Holds(condition))
        {
            throw new TimeoutException($"The condition did not hold within {maxSeconds} s of play.");
        }
    }

    /// <summary>Ends the run the way closing the window does: quit messages, then teardown.</summary>
    public void Quit()
    {
        if (_quit)
        {
            return;
        }

        _quit = true;
        Runtime.BroadcastQuit();
        Runtime.Dispose();
    }

    /// <summary>Quits and starts a new run on the same data folder and clock.</summary>
    public void QuitAndStartAgain()
    {
        Quit();
        _adPresenter = null;
        _noAdsWindow = null;
        Runtime = Boot();
        _quit = false;
    }

    public void Dispose()
    {
        Quit();
        Log.MessageLogged -= Record;
        var failures = Exceptions.ToList();
        if (failures.Count > 0)
        {
            throw new InvalidOperationException("The game logged exceptions:\n" + string.Join("\n", failures.Select(f => f.StackTrace ?? f.Text)));
        }
    }

    private bool Holds(Func<bool> condition)
    {
        using var scope = Runtime.Enter();
        return condition();
    }

    private Runtime Boot()
    {
        var runtime = CoinmillGame.CreateRuntime(new GameHost
        {
            Settings = _settings,
            Data = Data,
            Clock = Clock,
            Http = _http ?? new OfflineHttp(),
            Seed = _seed,
        });
        _beforeStart?.Invoke(runtime);
        runtime.Start();
        return runtime;
    }

    private void Record(LogMessage message) => _log.Add(message);
}
