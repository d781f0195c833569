namespace Coinmill.Engine;

/// <summary>The current run's clocks, for code that reads time the way the scene code does.</summary>
public static class Time
{
    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>The frame time smoothed over the last frames, in game seconds.</summary>
    public static float SmoothDeltaTime => Clock.SmoothDeltaTime;

    /// <summary>Seconds of game time since the run began.</summary>
    public static float Now => (float)Clock.Time;

    /// <summary>Seconds of real time since the run began.</summary>
    public static float RealNow => (float)Clock.UnscaledTime;

    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    private static FrameClock Clock => Runtime.RequireCurrent().Clock;
}
