namespace PelmoraSpace;

/// <summary>The first stage's answer: flags for this device and the address of the configuration document.</summary>
public sealed class RemoteConfigResponse
{
    public string? version;

    public bool debug;

    public bool mediation_debugger;

    public bool gdpr;

    public string? country;

    public string? url;
}
