/*
 * Follows an install attribution from the SDK through PelmoraAttribution into the conversion_data
 * event, the fields of PelmoraManager and the ad timing. Most tests write the remote config into a
 * MemoryDataFolder before the run starts, because the token that starts the SDK is read from
 * there. Others hand an attribution over directly, or restart on the same folder to show what is
 * remembered. The last test covers the separate path from a completed level to a tracked event.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Coinmill.Services.Attribution;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class AttributionTests
{
    /// <summary>
    /// The campaign name "spring" is only part of the "spring_sale" reported later, so the override
    /// of 45 applies by a partial match.
    /// </summary>
    private static void WithToken(JsonObject c)
    {
        c["game_settings"]!["adjust_id"] = "attr-token-1";
        c["ad_config"]!["additional_time_settings"] = JsonNode.Parse("""[{"Countries":{},"Campaigns":{"spring":{"after_start":45}}}]""");
    }

    [Fact]
    public void Once_ready_the_glue_starts_the_sdk_learns_its_device_id_and_polls_until_an_attribution_comes()
    {
        var data = new Coinmill.Engine.MemoryDataFolder();
        PublisherRun.WriteConfig(data, WithToken);
        using var run = new PublisherRun(data);
        run.Attribution.AdidSeconds = 1.2f;
        // Just past the empty poll at 20 s, so the next poll is the first that can find the
        // attribution.
        run.Attribution.AttributionSeconds = 21f;
        run.Attribution.Attribution = new AttributionInfo { Network = "Organic", Campaign = "spring_sale", TrackerToken = "trk", TrackerName = "Organic", CostAmount = null };
        run.FrameTime = 0.05f;
        run.StepUntil(() => run.Attribution.IsStarted);
        var started = run.RealNow;

        Assert.Equal("attr-token-1", run.Events("attribution_start").Single().Record.Context());
        Assert.Equal(new AttributionConfig("attr-token-1", AttributionEnvironment.Production, true, "device-1", true), run.Attribution.Config);
        Assert.Equal(PublisherRun.Version, run.Attribution.SessionParameters["app_version"]);
        // The device id comes after 1.2 s, well before the first attribution poll, so it is
        // learned on its own.
        run.StepSeconds(2);
        Assert.Equal(run.Attribution.Adid, PelmoraManager.externalDeviceId);

        // Polls at 5, 10 and 20 s find nothing; the one at 35 s finds it after three empty tries.
        run.StepUntil(() => run.Events("conversion_data").Count > 0, maxSeconds: 40);
        Assert.InRange(run.RealNow - started, 34.9, 35.2);
        var raw = JsonDocument.Parse(run.Events("conversion_data")[0].Record.Context()).RootElement;
        Assert.Equal(
            ["adid", "network", "adgroup", "campaign", "creative", "clickLabel", "trackerName", "trackerToken", "costType", "costAmount", "costCurrency", "fbInstallReferrer", "tryCount"],
            raw.EnumerateObject().Select(p => p.Name));
        // The try count holds the empty polls before the successful one, and the missing cost
        // amount is written as 0 instead of null.
        Assert.Equal((3, 0.0, "spring_sale"), (raw.GetProperty("tryCount").GetInt32(), raw.GetProperty("costAmount").GetDouble(), raw.GetProperty("campaign").GetString()));
        // The campaign in the attribution picks its timing override at once, without a new config
        // download.
        Assert.Equal(45, PelmoraRemoteConfig.adsConfig.after_start);

        // The PelmoraManager fields are read only after two more frames, as they may be filled
        // later than the event is written.
        run.Step(2);
        Assert.Equal(("Organic", "spring_sale", "trk"), (PelmoraManager.source, PelmoraManager.campaign, PelmoraManager.tracker));
    }

    /// <summary>
    /// A readable referrer replaces network, campaign and creative with its platform, campaign
    /// group and adgroup names, and the platform "unknown" becomes "fb_unknown". An empty referrer
    /// keeps the attribution's own values. Text that is not JSON leaves the fields empty and sends
    /// no event.
    /// </summary>
    [Theory]
    [InlineData("""{"fb_install_referrer_publisher_platform":"unknown","fb_install_referrer_campaign_group_name":"cg","fb_install_referrer_adgroup_name":"ag"}""", "fb_unknown", "cg", "ag")]
    [InlineData("""{"fb_install_referrer_publisher_platform":"instagram","fb_install_referrer_campaign_group_name":"cg","fb_install_referrer_adgroup_name":"ag"}""", "instagram", "cg", "ag")]
    [InlineData("", "net", "camp", "cre")]
    [InlineData("not a referrer", null, null, null)]
    public void An_install_referrer_gives_the_source_campaign_and_creative_and_one_that_cannot_be_read_drops_the_attribution(string referrer, string? source, string? campaign, string? creative)
    {
        using var run = new PublisherRun();
        run.StepUntil(() => Pelmora.initialized);
        run.Do(() => PelmoraAttribution.SendAttributionToPelmora(
            new AttributionInfo { Network = "net", Campaign = "camp", Creative = "cre", Adgroup = "grp", FbInstallReferrer = referrer }, 0));
        run.Step(2);

        Assert.Equal((source ?? "", campaign ?? "", creative ?? ""), (PelmoraManager.source, PelmoraManager.campaign, PelmoraManager.creative));
        Assert.Equal(source is null ? 0 : 1, run.Events("conversion_data").Count);
        if (source is not null)
        {
            // The source app id comes from the attribution's own adgroup, "grp", even when the
            // referrer names another one, "ag".
            Assert.Equal("grp", PelmoraManager.sourceAppId);
        }
    }

    [Fact]
    public void An_attribution_already_reported_in_an_earlier_run_is_not_handed_on_again()
    {
        var data = new Coinmill.Engine.MemoryDataFolder();
        PublisherRun.WriteConfig(data, WithToken);
        // The first run is disposed before the second is built, since the Pelmora classes keep
        // their state in static members.
        using (var first = new PublisherRun(data))
        {
            // Long enough for the first poll, 5 s after the SDK starts, to find and report the
            // attribution.
            first.StepSeconds(6);
            Assert.Single(first.Events("conversion_data"));
        }

        // The event file is shared by both runs: the first run's one report stays the only one.
        using var second = new PublisherRun(data);
        second.StepSeconds(12);
        Assert.Single(second.Events("conversion_data"));
        Assert.Equal(LocalAttribution.Organic, PelmoraManager.source);
    }

    [Fact]
    public void The_level_end_named_by_the_settings_is_tracked_with_its_level_as_a_partner_value()
    {
        var data = new Coinmill.Engine.MemoryDataFolder();
        PublisherRun.WriteConfig(data, c =>
        {
            c["game_settings"]!["adjust_level_end"] = 3;
            c["game_settings"]!["adjust_level_end_token"] = "lvl-tok";
        });
        using var run = new PublisherRun(data);
        run.StepUntil(() => Pelmora.initialized);
        // Only level 3 equals adjust_level_end, so completing level 2 must leave no tracked event.
        run.Do(() =>
        {
            Pelmora.LevelComplete(2, "");
            Pelmora.LevelComplete(3, "");
        });

        var tracked = Assert.Single(run.Attribution.Events);
        Assert.Equal(("lvl-tok", "3"), (tracked.EventToken, tracked.PartnerParameters["level"]));
    }
}
