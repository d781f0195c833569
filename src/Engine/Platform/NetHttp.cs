/*
 * Sends GET and HEAD requests through one shared HttpClient. Both public methods build a request
 * and hand it to Send, which applies the time limit, reads the body for GET and turns an answer or
 * a caught exception into an HttpResult.
 */
namespace Coinmill.Engine;

/// <summary>Requests over the machine's network stack.</summary>
public sealed class NetHttp : IHttp, IDisposable
{
    /// <summary>
    /// The client's own time-out is off because Send sets one per request; the default would cut
    /// off longer limits.
    /// </summary>
    private readonly HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<HttpResult> GetAsync(string url, IReadOnlyDictionary<string, string>? headers, TimeSpan timeout, CancellationToken token = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            // Adds values that strict header parsing would reject with an exception.
            request.Headers.TryAddWithoutValidation(name, value);
        }

        return await Send(request, timeout, readBody: true, token);
    }

    public async Task<HttpResult> HeadAsync(string url, TimeSpan timeout, CancellationToken token = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Head, url);
        return await Send(request, timeout, readBody: false, token);
    }

    public void Dispose() => _client.Dispose();

    private async Task<HttpResult> Send(HttpRequestMessage request, TimeSpan timeout, bool readBody, CancellationToken token)
    {
        // Cancels on the caller's token or on the time limit, whichever comes first, and covers
        // the body read as well.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        limit.CancelAfter(timeout);
        try
        {
            using var response = await _client.SendAsync(request, limit.Token);
            var body = readBody ? await response.Content.ReadAsStringAsync(limit.Token) : "";
            // An error status still counts as an answer: a 404 gives Error null, and IsSuccess is
            // false through the status range.
            return new HttpResult((int)response.StatusCode, body, null);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            // The caller's token is untouched here, which tells a time-out from a cancellation.
            return HttpResult.Failed("Request timeout");
        }
        catch (OperationCanceledException)
        {
            return HttpResult.Failed("Request cancelled");
        }
        catch (Exception exception) when (exception is HttpRequestException or InvalidOperationException or UriFormatException)
        {
            return HttpResult.Failed(exception.Message);
        }
    }
}
