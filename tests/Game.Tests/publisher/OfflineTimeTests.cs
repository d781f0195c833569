/*
 * Checks the server clock and the tracking of time spent without the server, using real requests
 * from `NetHttp` to a `LoopbackServer`. Tests change the answer for `/info` or take the server
 * away, step the run, then look at the returned time, the events and the settings file in the data
 * folder. `Tracking` builds the run for the offline tests: it switches the feature on in the
 * cached configuration first and returns once a check has reached the server. xUnit creates a new
 * instance for each test case, so server, port and recorded requests are not shared.
 */
using System.Text;
using System.Text.Json.Nodes;
using Coinmill.Engine;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class OfflineTimeTests : IDisposable
{
    /// <summary>
    /// The value fits a signed 32-bit integer, whose maximum is 2147483647, so it can be returned
    /// unchanged as an `int`.
    /// </summary>
    private const string TimeAnswer = """{"ts_int":1780000000}""";

    private readonly LoopbackServer _server = new();
    private readonly NetHttp _http = new();

    public OfflineTimeTests() => _server.Answer("/info", 200, TimeAnswer);

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void The_server_time_comes_from_info_with_the_app_token_and_every_other_answer_is_minus_one()
    {
        using var run = new PublisherRun(serverUrl: _server.Address, http: _http);
        int Ask()
        {
            // Starts at 0, which is neither a good answer nor the -1 for failure, so a call that
            // never ran would be noticed.
            var time = 0;
            run.Do(() => time = Pelmora.GetServerTime());
            return time;
        }

        Assert.Equal(1780000000, Ask());
        Assert.Equal("Bearer " + PublisherRun.Token, _server.Requests.Last(r => r.Target == "/info").Headers["Authorization"]);

        // The body is still valid here, so -1 has to come from the status. The next two cases keep
        // status 200 and break the body: first no JSON at all, then JSON without `ts_int`.
        _server.Answer("/info", 500, TimeAnswer);
        Assert.Equal(-1, Ask());
        _server.Answer("/info", 200, "<html>busy</html>");
        Assert.Equal(-1, Ask());
        Assert.Contains(run.Errors, e => e.StartsWith("Error parsing server response: ", StringComparison.Ordinal));
        _server.Answer("/info", 200, "{}");
        Assert.Equal(-1, Ask());

        _server.GoAway();
        Assert.Equal(-1, Ask());
        _server.ComeBack();
        _server.Answer("/info", 200, TimeAnswer);
        Assert.Equal(1780000000, Ask());

        // A server that never answers holds the frame for the time-out, then counts as unreachable.
        _server.Answer("/info", 0);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal(-1, Ask());
        // The lower bound proves the call really waited for the time-out and did not fail early;
        // the upper one leaves room for a slow machine.
        Assert.InRange(waited.Elapsed.TotalSeconds, PelmoraServerManager.TimeoutSeconds - 0.5, PelmoraServerManager.TimeoutSeconds + 2);
    }

    [Fact]
    public void With_no_server_set_asking_for_the_time_makes_no_request()
    {
        var http = new CountingHttp();
        using var run = new PublisherRun(http: http);
        run.StepUntil(() => Pelmora.initialized);
        run.Do(() => Assert.Equal(-1, Pelmora.GetServerTime()));
        Assert.Equal(0, http.Requests);
    }

    [Fact]
    public void Time_the_server_is_away_is_counted_in_whole_spans_saved_and_reported_when_it_comes_back()
    {
        var data = new MemoryDataFolder();
        using var run = Tracking(data);

        // A short outage between two answers is never reported, and the answer after it closes its span.
        _server.GoAway();
        run.StepSeconds(5);
        _server.ComeBack();
        _server.Answer("/info", 200, TimeAnswer);
        run.StepSeconds(20);
        Assert.Empty(run.Events("offline_time"));

        // The first failed check opens a span; each check 10 s or more after it adds the span and opens the next.
        _server.GoAway();
        run.StepSeconds(11.5);
        // The span opens at the first failed check, not when the server leaves, so about 10 of the
        // 11.5 s are counted; the tolerance covers the spacing of the checks.
        Assert.InRange(Saved(data).offlineTime, 9.5, 10.5);
        run.StepSeconds(27);
        // 38.5 s have now passed since the server left. Three spans of about 10 s are complete,
        // giving 30; the rest belongs to a span still open.
        Assert.InRange(Saved(data).offlineTime, 29.5, 30.5);

        _server.ComeBack();
        _server.Answer("/info", 200, TimeAnswer);
        run.StepUntil(() => run.Events("offline_time").Count > 0, maxSeconds: 3);
        var report = run.Events("offline_time").Single().Record;
        // The report says 30: the unfinished span is not added when the server returns. Reporting
        // also sets the saved total back to 0.
        Assert.Equal(("30", 0, 0, "", true), (report.Context(), report.GetProperty("level").GetInt32(), report.GetProperty("stage").GetInt32(), report.Placement(), report.Batch()));
        Assert.Equal(0f, Saved(data).offlineTime);
    }

    /// <summary>
    /// Halves go to the even neighbour: 36.5 becomes 36 and 37.5 becomes 38, where ordinary
    /// rounding up would give 37 for the first.
    /// </summary>
    [Theory]
    [InlineData(36.5f, "36")]
    [InlineData(37.5f, "38")]
    public void A_total_left_by_an_earlier_run_is_reported_in_whole_seconds_halves_to_even_by_the_first_answer(float saved, string reported)
    {
        var data = new MemoryDataFolder();
        // The total is written with the invariant culture, since a decimal comma would break the
        // JSON. The file must exist before the run starts and loads it.
        data.WriteAtomic(PelmoraManager.SettingsFileName, Encoding.UTF8.GetBytes($$"""{"deviceId":"device-1","offlineTime":{{saved.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}"""));
        using var run = Tracking(data);
        run.StepUntil(() => run.Events("offline_time").Count > 0, maxSeconds: 3);
        Assert.Equal(reported, run.Events("offline_time").Single().Record.Context());
    }

    [Fact]
    public void Switching_the_manager_off_stops_the_checks()
    {
        using var run = Tracking(new MemoryDataFolder());
        run.Do(() => PelmoraManager.instance!.Node.SetActive(false));
        // Counted after the switch-off, so checks made earlier do not matter; the number must then
        // stand still for 3 s.
        var asked = _server.Requests.Count(r => r.Target == "/info");
        run.StepSeconds(3);
        Assert.Equal(asked, _server.Requests.Count(r => r.Target == "/info"));
    }

    private static PelmoraSavedSettings Saved(MemoryDataFolder data) =>
        System.Text.Json.JsonSerializer.Deserialize<PelmoraSavedSettings>(data.Read(PelmoraManager.SettingsFileName), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;

    /// <summary>A run that tracks offline time against the loopback server, one check already made.</summary>
    private PublisherRun Tracking(MemoryDataFolder data)
    {
        // Has to be in the folder before the run is constructed, because the run takes its
        // configuration from there.
        PublisherRun.WriteConfig(data, c => c["internals"]!["offline_time_enabled"] = JsonValue.Create(true));
        var run = new PublisherRun(data, serverUrl: _server.Address, http: _http) { FrameTime = 0.1f, SleepMilliseconds = 1 };
        run.StepUntil(() => Pelmora.initialized, maxSeconds: 15);
        // Waits until the server has seen a check, so a test that then takes the server away
        // starts from a known online state.
        run.StepUntil(() => _server.Requests.Any(r => r.Target == "/info"), maxSeconds: 3);
        return run;
    }
}
