/*
 * Answers GET and HEAD alike with a finished, failed result instead of an exception, and adds both
 * to one count, so a test can tell how often the code tried the network without any real traffic.
 */
using Coinmill.Engine;

namespace Coinmill.Game.Tests.Publisher;

/// <summary>A network that fails every request and counts them.</summary>
internal sealed class CountingHttp : IHttp
{
    public int Requests { get; private set; }

    public Task<HttpResult> GetAsync(string url, IReadOnlyDictionary<string, string>? headers, TimeSpan timeout, CancellationToken token = default)
    {
        Requests++;
        return Task.FromResult(HttpResult.Failed("no"));
    }

    public Task<HttpResult> HeadAsync(string url, TimeSpan timeout, CancellationToken token = default)
    {
        Requests++;
        return Task.FromResult(HttpResult.Failed("no"));
    }
}
