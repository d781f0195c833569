using Coinmill.Engine;
using Coinmill.Services.Ads;
using Coinmill.Services.Attribution;
using Coinmill.Services.Host;
using Coinmill.Services.Store;
using Corvix.IAP;
using PelmoraSpace;

namespace Coinmill.Tests.Support;

/// <summary>Turns the local services of the running game to fail, answer late or behave, at random.</summary>
public sealed class MonkeyServices(GameRandom random)
{
    private static readonly AdErrorCode?[] LoadOutcomes = [null, null, null, AdErrorCode.NoFill, AdErrorCode.NetworkError, AdErrorCode.NetworkTimeout];

    public MonkeyBrowser Browser { get; } = new();

    /// <summary>Share of service set-ups that are broken in some way, 0 to 1.</summary>
    public float Trouble { get; set; } = 0.4f;

    /// <summary>Before a boot: the start-up answers too may be late or missing.</summary>
    public void AtBoot()
    {
        GdprPopup.Connect(Browser);
        if (PelmoraAds.Sdk is HouseAdSdk ads)
        {
            ads.InitializeSeconds = Troubled() ? random.Range(0f, 20f) : 0f;
            ads.NeverInitializes = Troubled() && random.Value < 0.2f;
        }

        if (PelmoraPlatformManager.HasHost && PelmoraPlatformManager.Host is LocalPublisherHost host)
        {
            // Late, never missing: an unanswered consent popup is a player who has not chosen yet, and the start
            // rightly waits for the choice.
            host.AnswerDelayFrames = Troubled() ? random.Range(1, 900) : 1;
            host.AdvertisingId = random.Value < 0.5f ? LocalPublisherHost.NoAdvertisingId : Guid.NewGuid().ToString();
        }

        if (IAPController.Store is SandboxStore store)
        {
            store.InitializeSeconds = Troubled() ? random.Range(0f, 30f) : 0.2f;
            store.FailsToInitialize = Troubled() && random.Value < 0.3f;
        }

        Shuffle();
    }

    /// <summary>While playing: how each ad format and the attribution answer from now on.</summary>
    public void Shuffle()
    {
        if (PelmoraAds.Sdk is HouseAdSdk ads)
        {
            foreach (var format in Enum.GetValues<AdFormat>())
            {
                var behaviour = ads.Behaviour(format);
                var troubled = Troubled();
                behaviour.LoadSeconds = troubled ? random.Range(0f, 30f) : random.Range(0.1f, 1f);
                behaviour.FailLoadWith = troubled ? LoadOutcomes[random.Range(0, LoadOutcomes.Length)] : null;
                behaviour.FailDisplay = troubled && random.Value < 0.3f;
            }
        }

        if (PelmoraAttribution.Sdk is LocalAttribution attribution)
        {
            var troubled = Troubled();
            attribution.AdidSeconds = troubled ? random.Range(0f, 120f) : 0f;
            attribution.AttributionSeconds = troubled ? random.Range(0f, 120f) : 1f;
        }
    }

    private bool Troubled() => random.Value < Trouble;
}
