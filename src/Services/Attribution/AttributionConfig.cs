namespace Coinmill.Services.Attribution;

/// <summary>How the attribution SDK is started: whose app it reports for and what it may do.</summary>
public sealed record AttributionConfig(
    string AppToken,
    AttributionEnvironment Environment,
    bool NeedsCost,
    string ExternalDeviceId,
    bool SendInBackground);
