using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Currency;
using PelmoraSpace;

/// <summary>The speed boost: the whole game runs 1.5 times as fast for a real-time countdown that ends with the run.</summary>
public sealed class TimeScaleRvButton : RvButton
{
    public const float BoostedTimeScale = 1.5f;

    [Inject]
    private GameResourcesController _recourseController = null!;

    /// <summary>The controller the boost was given; the speed boost itself has no use for it.</summary>
    public GameResourcesController RecourseController => _recourseController;

    protected override void OnAwake()
    {
        var config = PelmoraManager.remoteConfig;
        SpawnDelay = config.TimeSpeedSpawnDelay;
        SpawnCooldown = config.TimeSpeedSpawnCooldown;
        LifeTime = config.TimeSpeedLifeTime;
        Duration = config.TimeSpeedDuration;
        StartTimings();
    }

    protected override void OnActivated() => Runtime.RequireCurrent().Clock.TimeScale = BoostedTimeScale;

    /// <summary>
    /// A full-screen ad holds the game at time scale 0 and puts back what it found when it closes; a boost that
    /// ran out meanwhile ends once the ad has let go, or the ad would bring the speed back for good.
    /// </summary>
    protected override void OnDeactivated() => EndWhenReleased().Forget();

    private static async Task EndWhenReleased()
    {
        var clock = Runtime.RequireCurrent().Clock;
        if (clock.TimeScale == 0f)
        {
            await Wait.Until(() => clock.TimeScale != 0f);
        }

        clock.TimeScale = 1f;
    }
}
