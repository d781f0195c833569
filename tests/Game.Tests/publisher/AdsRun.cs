using System.Text.Json;
using System.Text.Json.Nodes;
using Coinmill.Services.Ads;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

/// <summary>Short ways to bring a publisher run to ready ads and to read its ad events.</summary>
public static class AdsRun
{
    /// <summary>A run whose interstitial and rewarded ads are both loaded.</summary>
    public static PublisherRun Loaded(Action<JsonObject>? config = null, Action<HouseAdSdk>? ads = null)
    {
        var run = new PublisherRun(config: config, ads: ads);
        run.StepUntil(() => PelmoraAds.interstitialFetched && PelmoraAds.rewardedFetched);
        return run;
    }

    public static void SetAdConfig(this JsonObject document, string key, JsonNode? value) => document["ad_config"]![key] = value;

    public static string Placement(this JsonElement record) => record.GetProperty("placement").GetString()!;

    public static string Context(this JsonElement record) => record.GetProperty("context").GetString()!;

    public static bool Batch(this JsonElement record) => record.GetProperty("batch_mode").GetBoolean();

    /// <summary>Closes the full-screen ad now, and plays the frame in which its close is heard.</summary>
    public static void CloseAd(this PublisherRun run)
    {
        run.Do(() => Assert.True(run.Ads.Showing!.Close()));
        run.Step();
    }

    public static AdFormat? ShowingFormat(this PublisherRun run) => run.Ads.Showing?.Format;
}
