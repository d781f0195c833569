/*
 * Loads full-screen ads and reports each outcome through the events of their format. A format and
 * unit pair sits in _loading until its callback runs, then moves to _ready on success or is
 * dropped on failure. Load ignores a pair found in either, and IsReady looks only at _ready.
 * Failure and NewAd also build the results of banner loads.
 */
using Coinmill.Engine;

namespace Coinmill.Services.Ads;

public sealed partial class HouseAdSdk
{
    private readonly HashSet<(AdFormat, string)> _loading = [];
    private readonly Dictionary<(AdFormat, string), AdInfo> _ready = [];
    private int _nextCreative;

    /// <summary>Loads one full-screen ad of a unit; a second load while one is loading or loaded is ignored.</summary>
    public void Load(AdFormat format, string adUnitId)
    {
        var events = Events(format);
        if (format == AdFormat.Banner)
        {
            Log.Warning("A banner loads when it is created, not through Load.");
            return;
        }

        if (!IsInitialized)
        {
            After(0f, () => events.RaiseLoadFailed(adUnitId, new AdError(AdErrorCode.NetworkError, "The ad SDK has not started.")));
            return;
        }

        var key = (format, adUnitId);
        if (_loading.Contains(key) || _ready.ContainsKey(key))
        {
            return;
        }

        _loading.Add(key);
        var behaviour = Behaviour(format);
        var seconds = behaviour.LoadSeconds;
        // Delay and failure are read when the load starts, so changing them midway affects only
        // later loads.
        var failure = behaviour.FailLoadWith;
        After(seconds, () =>
        {
            // Cleared before any event is raised, so a LoadFailed handler can call Load again at
            // once.
            _loading.Remove(key);
            if (failure is { } code)
            {
                events.RaiseLoadFailed(adUnitId, Failure(code, seconds));
                return;
            }

            var info = NewAd(format, adUnitId, seconds);
            // Stored before Loaded is raised, so a handler already finds IsReady true.
            _ready[key] = info;
            events.RaiseLoaded(adUnitId, info);
        });
    }

    public bool IsReady(AdFormat format, string adUnitId) => IsInitialized && _ready.ContainsKey((format, adUnitId));

    private static AdError Failure(AdErrorCode code, float seconds)
    {
        var message = code switch
        {
            AdErrorCode.NoFill => "No house ad to show.",
            AdErrorCode.NetworkTimeout => "The house network did not answer in time.",
            AdErrorCode.DisplayFailed => "The house ad could not be prepared.",
            _ => "The house network could not be reached.",
        };
        var error = new AdError(code, message);
        var latency = Millis(seconds);
        // The network entry holds the plain error without a waterfall, so the returned copy does
        // not contain itself.
        return error with { WaterfallInfo = new AdWaterfallInfo(WaterfallName, latency, [new(HouseNetwork, AdLoadState.FailedToLoad, latency, error)]) };
    }

    private AdInfo NewAd(AdFormat format, string adUnitId, float seconds)
    {
        var latency = Millis(seconds);
        // One counter serves all formats: with three ids, successive ads take 0, 1, 2, then 0
        // again. The empty check avoids a remainder by zero.
        var creative = CreativeIds.Count == 0 ? "" : CreativeIds[_nextCreative++ % CreativeIds.Count];
        return new AdInfo(
            adUnitId,
            format,
            HouseNetwork,
            "house_" + format.ToString().ToLowerInvariant(),
            "",
            creative,
            Behaviour(format).Revenue,
            new AdWaterfallInfo(WaterfallName, latency, [new(HouseNetwork, AdLoadState.Loaded, latency)]));
    }

    /// <summary>
    /// Rounds first, since the cast alone would cut off the fraction: 0.4 gives 400.
    /// </summary>
    private static long Millis(float seconds) => (long)Math.Round(seconds * 1000.0);
}
