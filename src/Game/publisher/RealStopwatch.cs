using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>A stopwatch on the run's real clock, which only moves forward and which a test can own.</summary>
public sealed class RealStopwatch
{
    private readonly double _startedAt;
    private double? _stoppedAt;

    private RealStopwatch(double now) => _startedAt = now;

    public bool IsRunning => _stoppedAt is null;

    /// <summary>Whole milliseconds from the start to the stop, or to now while running.</summary>
    public long ElapsedMilliseconds => (long)Math.Floor(((_stoppedAt ?? Now) - _startedAt) * 1000.0 + 1e-6);

    private static double Now => Runtime.RequireCurrent().Clock.UnscaledTime;

    public static RealStopwatch StartNew() => new(Now);

    public void Stop() => _stoppedAt ??= Now;
}
