namespace Coinmill.Services.InGameAds;

/// <summary>
/// The in-game ads on this machine: house posters about the game itself, which the placements take turns with.
/// Started once by the loader; once stopped (after the no-ads purchase) it shows nothing for the rest of the run.
/// </summary>
public static class HousePosterAds
{
    /// <summary>Real seconds each poster stays before the next one takes its place.</summary>
    public const float SecondsPerPoster = 8f;

    public static bool IsRunning { get; private set; }

    public static bool IsStopped { get; private set; }

    /// <summary>How often the package was started this run.</summary>
    public static int Starts { get; private set; }

    /// <summary>When set, starting does nothing, as when the package fails to come up.</summary>
    public static bool NeverStarts { get; set; }

    public static void Start()
    {
        Starts++;
        if (IsStopped || NeverStarts)
        {
            return;
        }

        IsRunning = true;
    }

    /// <summary>Stops the package for good: no placement fills again this run.</summary>
    public static void Stop()
    {
        IsRunning = false;
        IsStopped = true;
    }

    public static void Reset()
    {
        IsRunning = false;
        IsStopped = false;
        NeverStarts = false;
        Starts = 0;
    }
}
