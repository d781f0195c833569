/*
 * Covers the layer's start-up, from the load hook to the moment Pelmora.initialized turns true,
 * and the shape of the events it writes. Start-up passes through consent, the advertising id, the
 * configuration and attribution before the first event goes out, and the tests hold back one of
 * these through the local host to see what waits. Host replies arrive as messages addressed by
 * object and method name. Events sent too early are dropped, though level state is tracked
 * regardless.
 */
using System.Text.Json;
using Coinmill.Services.Host;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class StartUpTests
{
    /// <summary>
    /// Compared as a sequence with the keys of each start-up event, so adding, removing or moving a
    /// record field requires the same change here.
    /// </summary>
    private static readonly string[] RecordKeys =
    [
        "level", "stage", "context", "app_ver", "device", "device_id", "device_idfa", "device_os", "source", "campaign",
        "creative", "tracker", "external_device_id", "source_app_id", "placement", "ad_network", "network_placement_id",
        "revenue", "install_store", "batch_mode",
    ];

    [Fact]
    public void With_no_server_the_layer_is_ready_within_a_second_and_sends_its_start_events_in_order()
    {
        using var run = new PublisherRun();
        // The layer is not ready yet, so this event must be missing from the list below instead of
        // being queued.
        run.Do(() => Pelmora.SendEvent("too_early", "dropped"));

        run.StepUntil(() => Pelmora.initialized, maxSeconds: 1);
        run.Do(() => Pelmora.LevelStart(1, "first"));

        var events = run.Events();
        Assert.Equal(["app_start", "app_store", "fcm_token", "level_start"], events.Select(e => e.Name));
        Assert.All(events, e => Assert.Equal(RecordKeys, e.Record.EnumerateObject().Select(p => p.Name)));
        Assert.All(events, e => Assert.Equal("", e.Fps));

        var start = events[0].Record;
        Assert.Matches(@"^16-05-2024; Load time: \d+ms$", start.GetProperty("context").GetString());
        Assert.Equal("local", start.GetProperty("install_store").GetString());
        Assert.Equal(PublisherRun.Version, start.GetProperty("app_ver").GetString());
        Assert.Equal("Test phone", start.GetProperty("device").GetString());
        Assert.Equal("device-1", start.GetProperty("device_id").GetString());
        Assert.Equal(LocalPublisherHost.NoAdvertisingId, start.GetProperty("device_idfa").GetString());
        Assert.Equal("TestOS 1", start.GetProperty("device_os").GetString());
        Assert.Equal(0, start.GetProperty("revenue").GetDouble());
        Assert.True(start.GetProperty("batch_mode").GetBoolean());
        Assert.Equal("", start.GetProperty("placement").GetString());
        Assert.Equal("local", events[1].Record.GetProperty("context").GetString());

        var level = events[3].Record;
        Assert.Equal(1, level.GetProperty("level").GetInt32());
        Assert.Equal(0, level.GetProperty("stage").GetInt32());
        Assert.Equal("first", level.GetProperty("context").GetString());

        Assert.Equal([PublisherRun.GameId], run.Host.Starts);
        Assert.True(run.Host.NotificationsSetUp);
        // The keys are expected in the order the start-up steps set them, so this also pins the
        // order of the steps.
        Assert.Equal(["app_init", "remote_config_init", "adjust_init", "app_start", "level_start"], run.Host.CrashKeys.Keys);
        Assert.Equal("1", run.Host.CrashKeys["level_start"]);
        Assert.True(PelmoraAds.shouldShowBanner);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_start_up_waits_for_the_consent_answer_Done_exactly_which_comes_back_by_name_on_the_kept_object()
    {
        // Lower-case "done" is stored as the status but does not release start-up, since the
        // comparison is case-sensitive.
        using var run = new PublisherRun(configure: host => host.ConsentAnswer = "done");
        run.StepSeconds(3);
        Assert.False(Pelmora.initialized);
        Assert.Equal("done", PelmoraManager.googleCMPPopupStatus);

        // The message finds its target by the object name "[Pelmora]" and the method name as
        // spelled here, so renaming either would break the host's callback without a compile
        // error.
        run.Do(() => HostMessages.Deliver(run.Runtime, new HostMessage("[Pelmora]", "GooleCMPCallback", "Done")));
        run.StepUntil(() => Pelmora.initialized, maxSeconds: 1);

        run.Do(() => HostMessages.Deliver(run.Runtime, new HostMessage("[Pelmora]", "GetFcmTokenFromIos", "push-7")));
        // A method that does not exist must end in a log line and not in an exception.
        run.Do(() => HostMessages.Deliver(run.Runtime, new HostMessage("[Pelmora]", "NoSuchMethod", "x")));
        Assert.Equal("push-7", PelmoraManager.FCMTokenFromIos);
        Assert.Contains(run.LogLines, l => l.Text.Contains("NoSuchMethod", StringComparison.Ordinal));
    }

    [Fact]
    public void The_advertising_id_is_read_once_the_hosts_look_up_has_ended()
    {
        using var run = new PublisherRun(configure: host =>
        {
            host.AdvertisingId = "ad-id-42";
            host.AnswerDelayFrames = 30;
        });
        // The look-up ends after 30 frames, so at frame 29 the id is still empty.
        run.Step(29);
        Assert.Equal("", PelmoraManager.deviceIDFA);

        run.StepUntil(() => Pelmora.initialized, maxSeconds: 2);
        Assert.Equal("ad-id-42", PelmoraManager.deviceIDFA);
        // The first event already carries the id, which shows that start-up waited for the look-up
        // before sending.
        Assert.Equal("ad-id-42", run.Events()[0].Record.GetProperty("device_idfa").GetString());
    }

    [Fact]
    public void Starts_are_counted_per_run_and_the_first_device_id_is_kept()
    {
        var data = new Coinmill.Engine.MemoryDataFolder();
        using (var first = new PublisherRun(data))
        {
            first.StepUntil(() => Pelmora.initialized);
            // Calling Init again within the same run must not count as another start.
            first.Do(PelmoraManager.Init);
            Assert.Equal(1, PelmoraManager.gameStartCount);
        }

        using var second = new PublisherRun(data, configure: host => host.Device = host.Device with { UniqueIdentifier = "device-2" });
        second.StepUntil(() => Pelmora.initialized);

        Assert.Equal(2, PelmoraManager.gameStartCount);
        // The host now reports device-2, but the id saved by the first run wins, so one
        // installation keeps one identity in its events.
        Assert.Equal("device-1", PelmoraManager.deviceId);
        Assert.Equal("device-1", second.Events()[0].Record.GetProperty("device_id").GetString());
    }

    [Fact]
    public void Level_events_drop_before_ready_but_still_track_the_level_state()
    {
        // With the consent question never answered, the layer stays short of ready for the whole
        // test.
        using var run = new PublisherRun(configure: host => host.ConsentAnswer = null);
        run.Step(5);
        run.Do(() =>
        {
            Pelmora.LevelStart(3, "");
            Assert.True(PelmoraManager._level_started);
            // Completing the level clears the started flag but leaves 3 as the saved level.
            Pelmora.LevelComplete(3, "");
        });

        Assert.False(PelmoraManager._level_started);
        Assert.Equal(3, PelmoraManager.pelmoraSavedSettings!.level);
        Assert.Empty(run.Events());
    }

    [Fact]
    public void Ad_and_frame_rate_events_fill_their_own_fields_and_revenue_only_above_minus_one()
    {
        using var run = new PublisherRun();
        run.StepUntil(() => Pelmora.initialized);
        run.Do(() =>
        {
            PelmoraManager.SendAdEvent("int_paid", "shop", "net-a", "np-9", 0.25, "ctx", false);
            // A revenue of -1 means none was given, and the record then shows 0.
            PelmoraManager.SendAdEvent("int_paid", "shop", "net-a", "np-9", -1, "ctx", false);
            PelmoraManager.SendFPSEvent("ping", 2, 1, "[60,59]");
            // An event with an empty name is dropped, so four calls leave three events.
            PelmoraManager.SendEvent("", "nameless");
        });

        // The first three are the start-up events app_start, app_store and fcm_token.
        var events = run.Events().Skip(3).ToList();
        Assert.Equal(3, events.Count);
        var paid = events[0].Record;
        Assert.Equal(("shop", "net-a", "np-9", 0.25, false), (
            paid.GetProperty("placement").GetString(),
            paid.GetProperty("ad_network").GetString(),
            paid.GetProperty("network_placement_id").GetString(),
            paid.GetProperty("revenue").GetDouble(),
            paid.GetProperty("batch_mode").GetBoolean()));
        Assert.Equal(0, events[1].Record.GetProperty("revenue").GetDouble());
        Assert.Equal("[60,59]", events[2].Fps);
        Assert.Equal(JsonValueKind.Number, events[2].Record.GetProperty("level").ValueKind);
    }
}
