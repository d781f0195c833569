/*
 * Checks the events the manager reports, their contexts and the state they leave behind. Tests
 * drive a `PublisherRun` by stepping frames, advancing its clock or broadcasting focus changes,
 * call the static `Pelmora` or `PelmoraManager` methods inside `run.Do`, and read the records back
 * with `run.Events`. Several values, such as level, stage and campaign, are set by one call and
 * carried by later events, so the order of calls is part of what is tested.
 */
using Coinmill.Engine;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class ManagerEventTests
{
    private static PublisherRun Ready()
    {
        var run = new PublisherRun();
        run.StepUntil(() => Pelmora.initialized);
        return run;
    }

    /// <summary>
    /// The limit counts from the last report, not from the last exception. 1.0 falls in the first
    /// five seconds; 5.5 is reported; 8.5 comes 3 s later and is dropped; 11.6 is 6.1 s after the
    /// report and goes out, though only 3.1 s after the dropped one.
    /// </summary>
    [Fact]
    public void Exceptions_are_reported_at_most_once_every_five_seconds_and_none_in_the_first_five()
    {
        using var run = Ready();
        void Throw(string text, double at)
        {
            // `at` is a point on the run's own time line, so only the remaining difference is
            // stepped.
            run.StepSeconds(at - run.RealNow);
            run.Do(() => Log.Exception(new InvalidOperationException(text)));
        }

        Throw("early", 1.0);
        Throw("first \"quoted\"", 5.5);
        Throw("too soon", 8.5);
        Throw("third", 11.6);

        // Parsing the context also proves that the quotes inside the message were escaped.
        var reports = run.Events("unity_exception").Select(e => System.Text.Json.JsonDocument.Parse(e.Record.Context()).RootElement).ToList();
        Assert.Equal(["InvalidOperationException: first \"quoted\"", "InvalidOperationException: third"], reports.Select(r => r.GetProperty("exception").GetString()));
        Assert.Equal(["scene", "exception", "stackTrace"], reports[0].EnumerateObject().Select(p => p.Name));
        Assert.Equal("Boot", reports[0].GetProperty("scene").GetString());
        // The exception is never thrown, so it has no stack trace of its own, yet the field must
        // still contain the message.
        Assert.Contains("first", reports[0].GetProperty("stackTrace").GetString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Coming_back_after_120_s_away_starts_the_host_again_and_sends_app_start_but_119_s_does_not()
    {
        using var run = Ready();
        // Only the clock moves while the focus is lost; no frames are stepped.
        void Away(int seconds)
        {
            run.Runtime.BroadcastFocus(false);
            run.Clock.Advance(TimeSpan.FromSeconds(seconds));
            run.Runtime.BroadcastFocus(true);
        }

        Away(119);
        // This one event comes from the start of the run, so 119 s added nothing. At exactly 120 s
        // a second follows, making the limit inclusive.
        Assert.Single(run.Events("app_start"));
        Away(120);
        var starts = run.Events("app_start");
        Assert.Equal(2, starts.Count);
        Assert.Equal("", starts[1].Record.Context());
        Assert.Equal(2, run.Host.Starts.Count);

        // Here the absence begins with a pause and ends with focus, without an unpause in between;
        // that must count as being away too.
        run.Runtime.BroadcastPause(true);
        run.Clock.Advance(TimeSpan.FromSeconds(200));
        run.Runtime.BroadcastFocus(true);
        Assert.Equal(3, run.Events("app_start").Count);
    }

    [Fact]
    public void Game_start_goes_once_per_run_with_the_load_time_and_session_in_their_odd_spacing()
    {
        using var run = Ready();
        run.Clock.Advance(TimeSpan.FromSeconds(12));
        run.Do(() =>
        {
            Pelmora.LogGameLoadTime();
            Pelmora.LogGameLoadTime();
        });

        // The context is compared as raw text, so the space before 12 and those after the colons
        // are part of the expected format. Two calls must leave just one event.
        Assert.Equal("""{"load_time": " 12","session_nr": "1"}""", run.Events("game_start").Single().Record.Context());
        Assert.Equal("", run.Host.CrashKeys["game_start"]);
    }

    [Fact]
    public void Stage_economy_and_promo_events_carry_their_levels_placements_and_compact_contexts()
    {
        // A culture with its own number conventions, under which -5 must still be written as plain
        // JSON.
        using var culture = new CultureScope("ar-SA");
        using var run = Ready();
        run.Do(() =>
        {
            Pelmora.LevelStart(4, "");
            Pelmora.StageStart(4, 2, "s");
            Pelmora.StageComplete(4, 3, "c");
            Pelmora.StageFail(4, 5, "f");
            Pelmora.SoftIncome(-5, 1200, "shop \"top\"");
            Pelmora.SoftOutcome(7, 1193, "upgrade");
            Pelmora.HardIncome(25, 34, "level");
            Pelmora.HardOutcome(3, 9, "gems");
            Pelmora.SendEventPromoShow("Other \"Game\"", "menu");
            Pelmora.SendEventPromoClick("Other", "menu");
        });

        var stages = run.Events("stage_start", "stage_complete", "stage_fail");
        Assert.Equal([(4, 2, "s"), (4, 3, "c"), (4, 5, "f")], stages.Select(e => (e.Record.GetProperty("level").GetInt32(), e.Record.GetProperty("stage").GetInt32(), e.Record.Context())));
        // The saved stage stays at the 2 given to `StageStart`; completing with 3 and failing with
        // 5 report their own numbers without changing it.
        Assert.Equal(2, PelmoraManager.pelmoraSavedSettings!.stage);

        var income = run.Events("soft_income").Single().Record;
        // `SoftIncome` takes no level or stage. The 4 and 2 come from the earlier start calls,
        // which therefore have to run first.
        Assert.Equal(("""{"amount":-5,"total":1200,"place":"shop \"top\""}""", 4, 2), (income.Context(), income.GetProperty("level").GetInt32(), income.GetProperty("stage").GetInt32()));
        Assert.Equal(
            ["""{"amount":7,"total":1193,"place":"upgrade"}""", """{"amount":25,"total":34,"place":"level"}""", """{"amount":3,"total":9,"place":"gems"}"""],
            run.Events("soft_outcome", "hard_income", "hard_outcome").Select(e => e.Record.Context()));
        var promo = run.Events("promo_show").Single().Record;
        Assert.Equal(("menu", """{"promo_target_app_name":"Other \"Game\""}""", true), (promo.Placement(), promo.Context(), promo.Batch()));
        Assert.Single(run.Events("promo_click"));
    }

    [Fact]
    public void Attribution_and_conversion_data_wait_for_the_layer_then_are_kept_and_carried_by_later_events()
    {
        // Leaving the consent question unanswered holds the layer back, so both calls below arrive
        // too early to be applied.
        using var run = new PublisherRun(configure: host => host.ConsentAnswer = null);
        run.Step(3);
        run.Do(() =>
        {
            PelmoraManager.SendAttribution("net", "camp", "cre", "trk", "ext-1", "group-7");
            PelmoraManager.SendConversionData(new Dictionary<string, object?> { ["af_status"] = "Organic", ["campaign"] = "spring" }, "{\"raw\":1}");
        });
        run.Step(3);
        // Still empty after three more frames: the data is held until the consent callback comes.
        Assert.Equal("", PelmoraManager.source);

        run.Do(() => PelmoraManager.instance!.GooleCMPCallback("Done"));
        run.StepUntil(() => PelmoraManager.campaign == "spring");
        run.Do(() => Pelmora.SendEvent("later", ""));

        Assert.Equal("{\"raw\":1}", run.Events("conversion_data").Single().Record.Context());
        var later = run.Events("later").Single().Record;
        // Conversion data wins where both name a value: "Organic" replaces "net" and "spring"
        // replaces "camp". Creative, tracker and the two ids appear only in the attribution and
        // are kept from it.
        Assert.Equal(("Organic", "spring", "cre", "trk", "ext-1", "group-7"), (
            later.GetProperty("source").GetString(), later.GetProperty("campaign").GetString(), later.GetProperty("creative").GetString(),
            later.GetProperty("tracker").GetString(), later.GetProperty("external_device_id").GetString(), later.GetProperty("source_app_id").GetString()));
        var saved = PelmoraManager.pelmoraSavedSettings!;
        Assert.Equal(("Organic", "spring", "group-7"), (saved.source, saved.campaign, saved.sourceAppId));
        run.Do(() => Assert.False(PelmoraManager.CheckSource()));
    }

    [Fact]
    public void The_ad_free_purchase_is_saved_at_once_and_restored_by_the_next_run()
    {
        var data = new MemoryDataFolder();
        // The first run is disposed before the second starts, so the purchase can carry over only
        // through the shared data folder. No further step follows `NoAds`, so saving must not
        // depend on later frames.
        using (var first = new PublisherRun(data))
        {
            first.StepUntil(() => Pelmora.initialized);
            first.Do(Pelmora.NoAds);
        }

        using var second = new PublisherRun(data);
        second.StepUntil(() => Pelmora.initialized);
        Assert.True(Pelmora.noAds);
        second.StepSeconds(6);
        Assert.Empty(second.Events("banner_init", "int_fetch"));
        // Rewarded ads are still fetched, which also shows that the ad code was running and the
        // empty result above means something.
        Assert.NotEmpty(second.Events("rew_fetch"));
    }
}
