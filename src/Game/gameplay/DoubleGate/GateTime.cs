using Coinmill.Engine;
using Corvix.Helpers;
using Corvix.SaveLoad;

/// <summary>
/// The saved gate time: seconds left at the moment of the last update, and that moment on the wall clock in
/// whole seconds, so that the time keeps running out while the game is closed. Sums saturate: an unlimited pack
/// grants more seconds than any clock could count down.
/// </summary>
public static class GateTime
{
    /// <summary>The wall clock of the run, in whole seconds since year 1.</summary>
    public static long NowSeconds => Runtime.RequireCurrent().Options.Clock.UtcNow.InSeconds();

    /// <summary>Seconds of gate time left now by the saved pair; 0 or less when it ran out.</summary>
    public static long TimeLeft(ProgressData progress, long now) =>
        Saturate((Int128)progress.DoubleGateLastTimerTime + progress.DoubleGateTimeLeft - now);

    /// <summary>Seconds truncated to a whole number, held to the range of the saved field.</summary>
    public static long WholeSeconds(float seconds)
    {
        if (float.IsNaN(seconds) || seconds <= 0f)
        {
            return 0;
        }

        return seconds >= long.MaxValue ? long.MaxValue : (long)seconds;
    }

    /// <summary>The gate's own addition: more seconds on the saved time left, stamped now.</summary>
    public static void Add(ProgressData progress, float seconds, long now)
    {
        progress.DoubleGateTimeLeft = Saturate((Int128)progress.DoubleGateTimeLeft + WholeSeconds(seconds));
        progress.DoubleGateLastTimerTime = now;
    }

    /// <summary>
    /// An addition with no gate running: the saved pair may be old, so what is left of it is counted first and
    /// the new seconds go on top of that.
    /// </summary>
    public static void AddWhileNoGate(ProgressData progress, float seconds, long now)
    {
        var left = Math.Max(0L, TimeLeft(progress, now));
        progress.DoubleGateTimeLeft = Saturate((Int128)left + WholeSeconds(seconds));
        progress.DoubleGateLastTimerTime = now;
    }

    /// <summary>Whether the save service has read its files yet.</summary>
    public static bool HasData(ISaveLoadSystem sls) => sls.IsInitialized;

    private static long Saturate(Int128 value) =>
        value > long.MaxValue ? long.MaxValue : value < long.MinValue ? long.MinValue : (long)value;
}
