/*
 * Exercises the two-stage fetch of the remote configuration against a loopback server. The first
 * request, which carries the app token, returns flags, a country and the address of a document;
 * the second fetches that document, which is applied and cached under a name made from game id and
 * version. The tests cover the full path, each way a stage can fail or stay silent, and the
 * escaping of query values. Fetching builds runs that share one HTTP client and sleep briefly
 * after each frame so that real socket answers can arrive between simulated frames.
 */
using System.Text;
using Coinmill.Engine;
using Coinmill.Services.Host;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class RemoteConfigStageTests : IDisposable
{
    /// <summary>
    /// The values differ from the built-in ones, such as 12.5 against 280 for the popup delay and
    /// "server-banner" against "house-banner", so a test can tell which source was applied.
    /// </summary>
    private const string Document = """
        {"game_config":{"RatePopupShowDelay":12.5,"IsRewardedEnabled":false},
         "game_settings":{"adjust_id":""},
         "internals":{"banner_enabled":false},
         "ad_config":{"after_start":30,"additional_time_settings":[{"Countries":{"tier1":{"Countries":["DE"],"Settings":{"after_start":15}}}}]},
         "ad_internals":{"banner_id":"server-banner","interstitial_id":"server-interstitial","rewarded_id":"server-rewarded"},
         "ads_placements":[{"placement":"shop","status":"off","type":"int"}],
         "localization":[{"code":"hello","en":"Hello"}],
         "version":"9.9.9"}
        """;

    private readonly LoopbackServer _server = new();
    private readonly NetHttp _http = new();

    private static string FirstPath => $"/configs/version/{PublisherRun.GameId}/{PublisherRun.Version}";

    /// <summary>
    /// Spelled out by hand: if the layer named its cache differently, the read of the cached
    /// document in these tests would find nothing.
    /// </summary>
    private static string CacheName => $"GameConfig_{PublisherRun.GameId}_{PublisherRun.Version}";

    /// <summary>
    /// Each row gives a label, status and body for both stages, and a piece of the expected error.
    /// The body "DOC" is swapped for a proper first answer pointing at /doc, whose address is known
    /// only once the server exists. Rows with a second status of 0 end before /doc is requested.
    /// </summary>
    public static TheoryData<string, int, string, int, string, string> Failures => new()
    {
        { "first stage 500", 500, "", 0, "", "Problem with getting 1st remote config." },
        { "first stage garbage", 200, "<html>not json", 0, "", "Problem with getting 1st remote config." },
        { "first stage names no document", 200, """{"country":"DE"}""", 0, "", "Problem with getting 1st remote config." },
        { "second stage 404", 200, "DOC", 404, "", "Problem with getting 2nd remote config from URL: " },
        { "second stage garbage", 200, "DOC", 200, """{"game_config":{"RatePopupShowDelay":1""", "Problem with getting 2nd remote config from URL: " },
        { "second stage empty", 200, "DOC", 200, "", "Problem with getting 2nd remote config from URL: " },
        { "second stage not on the web", 200, """{"url":"file:///etc/hostname"}""", 0, "", "only an http or https address is fetched" },
    };

    [Fact]
    public void A_fetched_document_applies_and_is_cached_for_the_next_start_of_the_same_version()
    {
        // German number format uses a comma, so 12.5 in the document survives only if it is parsed
        // without regard to the current culture.
        using var culture = new CultureScope("de-DE");
        _server.Answer(FirstPath, 200, FirstAnswer(_server.Address + "/doc"));
        _server.Answer("/doc", 200, Document);
        var data = new MemoryDataFolder();

        using (var run = Fetching(data))
        {
            run.StepUntil(() => Pelmora.initialized, maxSeconds: 4);
            run.StepSeconds(0.1);

            Assert.Equal(12.5f, Pelmora.remoteConfig.RatePopupShowDelay);
            Assert.False(Pelmora.remoteConfig.IsRewardedEnabled);
            // Applying a document changes the live object and leaves the defaults of a new one at
            // 280.
            Assert.Equal(280f, new RemoteGameConfig().RatePopupShowDelay);
            // The first answer names the country DE, which belongs to tier1, so that tier's 15
            // replaces the general after_start of 30.
            Assert.Equal(15, PelmoraRemoteConfig.adsConfig.after_start);
            Assert.Equal(("DE", true, true, "9.9.9"), (PelmoraRemoteConfig.country, PelmoraRemoteConfig.debug, PelmoraRemoteConfig.gdpr, PelmoraRemoteConfig.version));
            // Events report the version named by the document, not the 1.2.3 the run was started
            // with.
            Assert.Equal("9.9.9", run.Events()[0].Record.GetProperty("app_ver").GetString());
            Assert.Equal("server-banner", PelmoraAds._bannerAdUnits);
            Assert.Equal("Hello", PelmoraLocalization.GetLocalizedText("hello"));
            // The cache holds the text as it was received, not a re-serialized copy.
            Assert.Equal(Document, Encoding.UTF8.GetString(data.Read(CacheName)!));
            Assert.DoesNotContain(run.LogLines, l => l.Text.Contains(PublisherRun.Token, StringComparison.Ordinal));
        }

        var requests = _server.Requests;
        Assert.Equal(2, requests.Count);
        Assert.Equal("Bearer " + PublisherRun.Token, requests[0].Headers["Authorization"]);
        // The second address comes from the answer and may lie on another host, so the bearer
        // token must not go with it.
        Assert.False(requests[1].Headers.ContainsKey("Authorization"));
        var query = Query(requests[0].Target);
        Assert.InRange(int.Parse(query["request_id"], System.Globalization.CultureInfo.InvariantCulture), 100000000, 899999999);
        Assert.Equal((LocalPublisherHost.NoAdvertisingId, "device-1"), (query["device_idfa"], query["device_id"]));

        // This run has no server address, so its values can only come from the cache; the
        // unchanged request count at the end confirms it.
        using (var next = new PublisherRun(data))
        {
            next.StepUntil(() => Pelmora.initialized, maxSeconds: 1);
            Assert.Equal(12.5f, Pelmora.remoteConfig.RatePopupShowDelay);
            Assert.Equal("server-banner", PelmoraRemoteConfig.adsInternalSettings.banner_id);
            // The cached document brings back its settings but not its version 9.9.9.
            Assert.Equal(PublisherRun.Version, Pelmora.appVersion);
        }

        // The version is part of the cache name, so 1.2.4 finds no document and falls back to the
        // built-in values.
        using (var newer = new PublisherRun(data, version: "1.2.4"))
        {
            newer.StepUntil(() => Pelmora.initialized, maxSeconds: 1);
            Assert.Equal(280f, Pelmora.remoteConfig.RatePopupShowDelay);
            Assert.Equal("house-banner", PelmoraRemoteConfig.adsInternalSettings.banner_id);
        }

        Assert.Equal(2, _server.Requests.Count);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_stage_ends_the_fetch_and_keeps_the_built_in_values(string name, int firstStatus, string firstBody, int secondStatus, string secondBody, string expectedError)
    {
        _server.Answer(FirstPath, firstStatus, firstBody == "DOC" ? FirstAnswer(_server.Address + "/doc") : firstBody);
        _server.Answer("/doc", secondStatus, secondBody);
        var data = new MemoryDataFolder();

        using var run = Fetching(data);
        run.StepUntil(() => Pelmora.initialized, maxSeconds: 4);

        Assert.True(PelmoraRemoteConfig.initialized, name);
        Assert.Contains(run.Errors, e => e.Contains(expectedError, StringComparison.Ordinal));
        Assert.Equal(280f, Pelmora.remoteConfig.RatePopupShowDelay);
        Assert.Equal("house-banner", PelmoraRemoteConfig.adsInternalSettings.banner_id);
        // Nothing is cached on failure; otherwise the next start would apply a broken document.
        Assert.False(data.Exists(CacheName));
        Assert.Equal("app_start", run.Events()[0].Name);
        Assert.DoesNotContain(_server.Requests, r => !r.Target.StartsWith("/configs/", StringComparison.Ordinal) && r.Target != "/doc");
        Assert.DoesNotContain(run.LogLines, l => l.Text.Contains(PublisherRun.Token, StringComparison.Ordinal));
    }

    [Fact]
    public void A_silent_first_stage_is_given_up_after_five_seconds_of_the_runs_real_time()
    {
        // A status of 0 leaves the request unanswered, so the layer's own timeout has to end it.
        _server.Answer(FirstPath, 0);
        using var run = Fetching(new MemoryDataFolder());
        run.FrameTime = 0.05f;
        // No answer will come, so there is nothing to sleep for; the limit runs on simulated time
        // and the test finishes quickly.
        run.SleepMilliseconds = 0;
        // The app_init key marks the moment from which the wait is measured. The five-second limit
        // is then bracketed at 4.9 s, still waiting, and 5.1 s, given up, which leaves two 50 ms
        // frames of slack on either side.
        run.StepUntil(() => run.Host.CrashKeys.ContainsKey("app_init"));
        var asked = run.RealNow;

        run.StepSeconds(asked + 4.9 - run.RealNow);
        Assert.False(PelmoraRemoteConfig.initialized);
        run.StepSeconds(0.2);
        Assert.True(PelmoraRemoteConfig.initialized);
        Assert.Contains(run.Errors, e => e.StartsWith("[REMOTECONFIG] 1st remote config error: Error while fetching remote config from ", StringComparison.Ordinal) && e.EndsWith(": Request timeout", StringComparison.Ordinal));

        run.StepUntil(() => Pelmora.initialized, maxSeconds: 0.2);
    }

    [Fact]
    public void A_silent_second_stage_is_given_up_too()
    {
        _server.Answer(FirstPath, 200, FirstAnswer(_server.Address + "/doc"));
        _server.Answer("/doc", 0);
        using var run = Fetching(new MemoryDataFolder());
        // Sleeping is needed only until the server has seen the second request; from there the
        // wait is again purely simulated.
        run.StepUntil(() => _server.Requests.Count == 2, maxSeconds: 4);
        run.SleepMilliseconds = 0;

        run.StepUntil(() => Pelmora.initialized, maxSeconds: 5.2);
        Assert.Contains(run.Errors, e => e.StartsWith("[REMOTECONFIG] 2nd remote config error: ", StringComparison.Ordinal) && e.EndsWith(": Request timeout", StringComparison.Ordinal));
    }

    [Fact]
    public void Values_put_into_the_address_are_escaped()
    {
        // Left unescaped, the & would start a second device_id parameter and the # would cut off
        // the rest of the query.
        const string awkward = "a b&device_id=x#é/?";
        var data = new MemoryDataFolder();
        // The layer takes its device id from the saved settings when there are any, so the file is
        // planted before the run starts.
        data.WriteAtomic(PelmoraManager.SettingsFileName, Encoding.UTF8.GetBytes($$"""{"deviceId":"{{awkward}}"}"""));
        _server.Answer(FirstPath, 500);

        using var run = Fetching(data);
        run.StepUntil(() => Pelmora.initialized, maxSeconds: 4);

        var target = _server.Requests[0].Target;
        Assert.StartsWith(FirstPath + "?", target, StringComparison.Ordinal);
        var query = Query(target);
        Assert.Equal(["request_id", "device_idfa", "device_id"], query.Keys);
        Assert.Equal(awkward, query["device_id"]);
    }

    public void Dispose()
    {
        _server.Dispose();
        _http.Dispose();
    }

    private static string FirstAnswer(string url) =>
        $$"""{"version":"x","debug":true,"mediation_debugger":false,"gdpr":true,"country":"DE","url":"{{url}}"}""";

    /// <summary>
    /// Splitting at the first '=' only keeps later ones in the value, and a repeated key makes
    /// ToDictionary throw, so a parameter smuggled in by a bad value fails the test.
    /// </summary>
    private static Dictionary<string, string> Query(string target) =>
        target[(target.IndexOf('?', StringComparison.Ordinal) + 1)..].Split('&')
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(p => p[0], p => Uri.UnescapeDataString(p[1]));

    /// <summary>
    /// The caller disposes the run, while the HTTP client belongs to the test class and outlives
    /// it.
    /// </summary>
    private PublisherRun Fetching(IDataFolder data) =>
        new(data, serverUrl: _server.Address + "/", http: _http) { SleepMilliseconds = 5 };
}
