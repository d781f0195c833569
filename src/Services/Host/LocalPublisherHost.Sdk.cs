/*
 * Takes the SDK calls, two of which are finished later by the frame step. Consent queues a message
 * for the callback object, while the advertising-id look-up sets a flag and a due frame that the
 * step checks. The rest take effect within the call.
 */
using Coinmill.Engine;

namespace Coinmill.Services.Host;

public sealed partial class LocalPublisherHost : IPublisherSdk
{
    /// <summary>The game ids the SDK was started for, one entry per start; the token is not kept.</summary>
    public List<string> Starts { get; } = [];

    public int RatePopupsShown { get; private set; }

    public bool SocialSdkStarted { get; private set; }

    public bool CheckIdfa { get; private set; }

    public string IDFA { get; private set; } = "";

    public void Init(string appToken, string gameId)
    {
        Starts.Add(gameId);
        Log.Debug($"Publisher SDK started for game {gameId}{(appToken.Length == 0 ? " without an app token" : "")}.");
    }

    public void SendEvent(string eventName, string json, string fps) => _events.Write(eventName, json, fps);

    public void ShowConsentPopup()
    {
        if (ConsentAnswer is { } status)
        {
            // Delivery looks the method up by this exact text, so it must match the receiver's
            // spelling.
            Answer("GooleCMPCallback", status);
        }
    }

    public void DetermineAdvertisingInfo()
    {
        CheckIdfa = true;
        // With a delay of 1, a look-up asked for in frame 10 ends in frame 11.
        _idLookupDueFrame = AnswerFrame();
    }

    public string GetInstallStore() => InstallStore;

    public void InitializeSocialSdk() => SocialSdkStarted = true;

    public void ShowRatePopup()
    {
        RatePopupsShown++;
        Log.Debug("The host's rate popup was asked for.");
    }
}
