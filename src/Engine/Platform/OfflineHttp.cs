namespace Coinmill.Engine;

/// <summary>A network that is not there: every request fails at once.</summary>
public sealed class OfflineHttp : IHttp
{
    public Task<HttpResult> GetAsync(string url, IReadOnlyDictionary<string, string>? headers, TimeSpan timeout, CancellationToken token = default) =>
        Task.FromResult(HttpResult.Failed("Cannot connect to destination host"));

    public Task<HttpResult> HeadAsync(string url, TimeSpan timeout, CancellationToken token = default) =>
        Task.FromResult(HttpResult.Failed("Cannot connect to destination host"));
}
