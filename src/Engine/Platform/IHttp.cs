namespace Coinmill.Engine;

/// <summary>GET and HEAD with headers and a time-out. Never throws: a failure is an <see cref="HttpResult"/>.</summary>
public interface IHttp
{
    Task<HttpResult> GetAsync(string url, IReadOnlyDictionary<string, string>? headers, TimeSpan timeout, CancellationToken token = default);

    Task<HttpResult> HeadAsync(string url, TimeSpan timeout, CancellationToken token = default);
}
