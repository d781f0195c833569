/*
 * Checks the coroutine that decides whether the player is online by sending a HEAD request to a
 * probe address. ScriptedHttp takes the place of the network: it is handed to the run, answers
 * with a prepared task and records each HEAD request. A test starts the check on a host, steps the
 * run so that the coroutine can see the task finish, then compares the answers passed to the
 * callback with the requests recorded.
 */
using Coinmill.Engine;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.Helpers;

public sealed class InternetCheckTests
{
    /// <summary>
    /// A 204 is a success in HTTP terms but still counts as offline, because only 200 itself is
    /// accepted. Status 0 with an error text plays a request that got no response.
    /// </summary>
    [Theory]
    [InlineData(200, null, true)]
    [InlineData(204, null, false)]
    [InlineData(404, null, false)]
    [InlineData(0, "Request timeout", false)]
    [InlineData(0, "Cannot connect to destination host", false)]
    public void Only_an_answer_with_status_200_counts_as_online(int status, string? error, bool online)
    {
        var http = new ScriptedHttp(new HttpResult(status, "", error));
        using var run = new HandSteppedRun(http);
        var answers = new List<bool>();
        CoroutineTemplate.CheckInternetConnection(HandSteppedRun.NewHost(), answers.Add, 3, "https://probe.example/");
        run.Step(2);

        Assert.Equal([online], answers);
        // Comparing the whole list also proves that a failed probe isn't retried, and that the
        // argument 3 is taken as seconds.
        Assert.Equal([("https://probe.example/", TimeSpan.FromSeconds(3))], http.Requests);
    }

    [Fact]
    public void Without_a_probe_address_no_request_is_made_and_the_answer_is_false()
    {
        var http = new ScriptedHttp(new HttpResult(200, "", null));
        using var run = new HandSteppedRun(http);
        var answers = new List<bool>();
        var head = CoroutineTemplate.CheckInternetConnection(HandSteppedRun.NewHost(), chainHead: true, answers.Add, probeUrl: "");
        run.Step(2);

        Assert.Equal([false], answers);
        Assert.Empty(http.Requests);
        // The overload with chainHead hands back an object whose Coroutine is set even when no
        // request goes out, so a caller can still chain on it.
        Assert.NotNull(head.Coroutine);
    }

    [Fact]
    public void Without_an_address_the_check_asks_the_probe_setting()
    {
        var http = new ScriptedHttp(new HttpResult(200, "", null));
        using var run = new HandSteppedRun(http);
        // The default address is static and outlives the run, so it must be reset in the finally
        // block or it would leak into later tests.
        CoroutineTemplate.DefaultProbeUrl = "https://setting.example/";
        try
        {
            var answers = new List<bool>();
            CoroutineTemplate.CheckInternetConnection(HandSteppedRun.NewHost(), answers.Add);
            run.Step(2);

            Assert.Equal([true], answers);
            Assert.Equal("https://setting.example/", http.Requests.Single().Url);
        }
        finally
        {
            CoroutineTemplate.Reset();
        }
    }

    [Fact]
    public void The_callback_waits_for_a_slow_answer()
    {
        // The task stays open until the test completes it, which holds the request in flight
        // across several steps.
        var pending = new TaskCompletionSource<HttpResult>();
        var http = new ScriptedHttp(pending.Task);
        using var run = new HandSteppedRun(http);
        var answers = new List<bool>();
        CoroutineTemplate.CheckInternetConnection(HandSteppedRun.NewHost(), answers.Add, probeUrl: "https://probe.example/");
        run.Step(5);
        Assert.Empty(answers);
        Assert.Equal(TimeSpan.FromSeconds(CoroutineTemplate.DefaultInternetTimeOut), http.Requests[0].TimeOut);

        pending.SetResult(new HttpResult(200, "", null));
        // Completing the task doesn't call back by itself; the coroutine notices it on the next
        // step.
        run.Step();
        Assert.Equal([true], answers);
    }

    private sealed class ScriptedHttp(Task<HttpResult> answer) : IHttp
    {
        public ScriptedHttp(HttpResult result)
            : this(Task.FromResult(result))
        {
        }

        public List<(string Url, TimeSpan TimeOut)> Requests { get; } = [];

        public Task<HttpResult> GetAsync(string url, IReadOnlyDictionary<string, string>? headers, TimeSpan timeout, CancellationToken token = default) =>
            throw new NotSupportedException("The check only sends HEAD requests.");

        public Task<HttpResult> HeadAsync(string url, TimeSpan timeout, CancellationToken token = default)
        {
            // The request is recorded before the answer is ready, so a test can inspect its
            // timeout while the task is still pending.
            Requests.Add((url, timeout));
            return answer;
        }
    }
}
