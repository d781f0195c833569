namespace Coinmill.Services.Host;

/// <summary>The publisher's SDK inside the host. Calls return at once; answers come later by callback.</summary>
public interface IPublisherSdk
{
    /// <summary>Starts the SDK for this game; called again after a long pause.</summary>
    void Init(string appToken, string gameId);

    /// <summary>Records one analytics event: its name, its record as JSON text, and a frame-rate text.</summary>
    void SendEvent(string eventName, string json, string fps);

    /// <summary>Shows the consent popup; the status arrives later through the consent callback.</summary>
    void ShowConsentPopup();

    /// <summary>Starts the advertising-id look-up; <see cref="CheckIdfa"/> is true while it runs.</summary>
    void DetermineAdvertisingInfo();

    bool CheckIdfa { get; }

    /// <summary>The advertising id, once the look-up has ended.</summary>
    string IDFA { get; }

    string GetInstallStore();

    void InitializeSocialSdk();

    void ShowRatePopup();
}
