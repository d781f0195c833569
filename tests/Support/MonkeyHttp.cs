using Coinmill.Engine;

namespace Coinmill.Tests.Support;

/// <summary>A network that answers late, not at all, with server errors or with garbage, as the monkey sets it.</summary>
public sealed class MonkeyHttp(GameRandom random) : IHttp
{
    private static readonly string[] Bodies = ["", "{", "null", "[]", "{\"game_settings\": 7}", "<html>502</html>", "\u0000\u00ff\u00fe", "{}"];

    /// <summary>Share of requests that fail outright, 0 to 1.</summary>
    public float FailShare { get; set; } = 0.5f;

    public Task<HttpResult> GetAsync(string url, IReadOnlyDictionary<string, string>? headers, TimeSpan timeout, CancellationToken token = default) =>
        Task.FromResult(Answer());

    public Task<HttpResult> HeadAsync(string url, TimeSpan timeout, CancellationToken token = default) => Task.FromResult(Answer());

    private HttpResult Answer()
    {
        lock (random)
        {
            if (random.Value < FailShare)
            {
                return HttpResult.Failed(random.Value < 0.5f ? "The request timed out." : "Connection refused.");
            }

            var status = random.Value < 0.3f ? 500 + random.Range(0, 4) : 200;
            return new HttpResult(status, Bodies[random.Range(0, Bodies.Length)], null);
        }
    }
}
