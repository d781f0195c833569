using System.Collections;
using System.Globalization;
using Coinmill.Engine;

namespace PelmoraSpace;

public sealed partial class PelmoraRemoteConfig
{
    /// <summary>
    /// The first stage's address: the server, "/configs/version/", then the game id, the application version, a
    /// fresh request id and the two device ids. The values are escaped, so none of them can change the address.
    /// </summary>
    public static string BuildRemoteConfigUrl()
    {
        var requestId = Runtime.RequireCurrent().Random.Range(100000000, 900000000);
        return serverUrl.TrimEnd('/') + "/configs/version/" + string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}?request_id={2}&device_idfa={3}&device_id={4}",
            Escape(PelmoraConfig.gameId),
            Escape(ApplicationVersion),
            requestId,
            Escape(PelmoraManager.deviceIDFA),
            Escape(PelmoraManager.deviceId));
    }

    public static string GetRemoteConfigUrl() => BuildRemoteConfigUrl();

    /// <summary>
    /// One GET as a frame-stepped routine. With <paramref name="useAuth"/> the app token goes along as a bearer
    /// token. The request is given up after <see cref="StageTimeoutSeconds"/> of the run's real time, so a silent
    /// server cannot hold the start-up.
    /// </summary>
    public static IEnumerator GetRemoteConfig(string url, bool useAuth, Action<string> onSuccess, Action<string> onError)
    {
        var run = Runtime.RequireCurrent();
        var headers = useAuth ? new Dictionary<string, string> { ["Authorization"] = "Bearer " + PelmoraManager.appToken } : null;
        var timeout = TimeSpan.FromSeconds(StageTimeoutSeconds);
        var deadline = run.Clock.UnscaledTime + StageTimeoutSeconds;
        var release = new CancellationTokenSource();
        var request = run.Options.Http.GetAsync(url, headers, timeout, release.Token);
        while (!request.IsCompleted && run.Clock.UnscaledTime < deadline)
        {
            yield return null;
        }

        var result = Outcome(request);
        release.Cancel();
        release.Dispose();
        if (!IsWebRequestError(result))
        {
            onSuccess(result.Body);
        }
        else
        {
            onError("Error while fetching remote config from " + url + ": " + ErrorText(result));
        }
    }

    /// <summary>True when the request did not end in success.</summary>
    public static bool IsWebRequestError(HttpResult request) => !request.IsSuccess;

    /// <summary>Only a plain web address is fetched for the document: never a file, nor anything else.</summary>
    private static bool IsFetchableAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private static HttpResult Outcome(Task<HttpResult> request)
    {
        if (!request.IsCompleted)
        {
            return HttpResult.Failed("Request timeout");
        }

        return request.IsCompletedSuccessfully ? request.Result : HttpResult.Failed(request.Exception?.InnerException?.Message ?? "Request failed");
    }

    private static string ErrorText(HttpResult result) =>
        result.Error ?? string.Create(CultureInfo.InvariantCulture, $"HTTP {result.Status}");

    private static string Escape(string? value) => Uri.EscapeDataString(value ?? "");
}
