using System.Collections;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>Seconds the internet check waits for an answer unless told otherwise.</summary>
    public const int DefaultInternetTimeOut = 5;

    /// <summary>The address the check asks when the caller names none: the game's probe setting.</summary>
    public static string DefaultProbeUrl { get; set; } = "";

    /// <summary>Forgets the probe setting, so a new run starts clean.</summary>
    public static void Reset() => DefaultProbeUrl = "";

    /// <summary>Asks the probe address for its head and reports whether a 200 came back.</summary>
    public static CoroutineItem CheckInternetConnection(Component host, Action<bool> callback, int timeOut = DefaultInternetTimeOut, string? probeUrl = null) =>
        Item(host, CheckInternetConnection(callback, timeOut, probeUrl));

    public static CoroutineChainItem CheckInternetConnection(Component host, bool chainHead, Action<bool> callback, int timeOut = DefaultInternetTimeOut, string? probeUrl = null) =>
        Chain(host, chainHead, CheckInternetConnection(callback, timeOut, probeUrl));

    /// <summary>
    /// Sends one HEAD request to the probe address (by default the game's probe setting) and calls back with
    /// true only for an answer with status 200. A time-out, no connection, any other status, or no probe address at
    /// all is false; it never retries. The time-out is in whole seconds; 0 or less waits as long as the request takes.
    /// </summary>
    public static IEnumerator CheckInternetConnection(Action<bool> callback, int timeOut = DefaultInternetTimeOut, string? probeUrl = null)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Probe(callback, timeOut, probeUrl ?? DefaultProbeUrl);
    }

    private static IEnumerator Probe(Action<bool> callback, int timeOut, string? probeUrl)
    {
        if (string.IsNullOrWhiteSpace(probeUrl))
        {
            Log.Warning("No probe address is set, so the internet check answers false.");
            callback(false);
            yield break;
        }

        var http = Runtime.RequireCurrent().Options.Http;
        var limit = timeOut > 0 ? TimeSpan.FromSeconds(timeOut) : Timeout.InfiniteTimeSpan;
        var request = http.HeadAsync(probeUrl, limit);
        yield return new WaitUntil(() => request.IsCompleted);

        // The request is the platform's to release; the task only carries its outcome.
        callback(request.IsCompletedSuccessfully && request.Result is { Error: null, Status: 200 });
    }
}
