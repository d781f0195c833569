using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Currency;
using Corvix.SaveLoad;
using PelmoraSpace;

/// <summary>
/// The double-coins boost. Its time is a saved timer that ticks once a real second and is stamped with the UTC
/// clock at every tick, so time spent with the program closed is taken off at the next start. Bought packs add
/// their time through <see cref="AddMoneyTime"/>.
/// </summary>
public sealed partial class DoubleMoneyRvButton : RvButton
{
    public const int CoinMultiplier = 2;

    /// <summary>Shown instead of the time once the boost lasts 1000 hours or more.</summary>
    public required Node _infImage;

    [Inject]
    private GameResourcesController _recourseController = null!;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    private CancellationTokenSource _cancellationTokenSource = new();
    private long _timeLeft;

    /// <summary>Seconds of boost left.</summary>
    public long TimeLeft => _timeLeft;

    /// <summary>Adds whole seconds (the fraction is dropped) to the saved time and starts the timer on it.</summary>
    public void AddMoneyTime(float timeInSeconds)
    {
        var progress = _sls.Data.Progress;
        progress.DoubleMoneyTimeLeft = SaturatingAdd(progress.DoubleMoneyTimeLeft, WholeSeconds(timeInSeconds));
        progress.DoubleMoneyLastTimerTime = UtcSeconds();
        InitializeTimer().Forget();
        _sls.SaveGame();
    }

    protected override void OnAwake()
    {
        var config = PelmoraManager.remoteConfig;
        SpawnDelay = config.DoubleMoneySpawnDelay;
        SpawnCooldown = config.DoubleMoneySpawnCooldown;
        LifeTime = config.DoubleMoneyLifeTime;
        Duration = config.DoubleMoneyDuration;
        _cancellationTokenSource = new CancellationTokenSource();
        InitializeTimer().Forget();
        StartTimings();
    }

    protected override void OnActivated() => AddMoneyTime(Duration);

    /// <summary>The saved timer does the counting; this only lets a frame pass.</summary>
    protected override async Task EnableTimer() => await Wait.NextFrame();

    protected override void OnDestroy() => _cancellationTokenSource.Cancel();

    private static long WholeSeconds(float seconds) =>
        float.IsNaN(seconds) ? 0 : (long)Math.Clamp(Math.Truncate((double)seconds), long.MinValue / 2, long.MaxValue / 2);

    private static long SaturatingAdd(long a, long b)
    {
        var sum = a + b;
        return ((a ^ sum) & (b ^ sum)) < 0 ? (a < 0 ? long.MinValue : long.MaxValue) : sum;
    }
}
