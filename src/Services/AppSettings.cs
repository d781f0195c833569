namespace Coinmill.Services;

/// <summary>
/// The settings of appsettings.json and the COINMILL_ variables. <see cref="ServerUrl"/> empty means the game makes
/// no request at all. The token, the key and the access code are secrets: they never reach the log.
/// </summary>
public sealed record AppSettings
{
    public string ServerUrl { get; init; } = "";

    public string AppToken { get; init; } = "";

    public string GameId { get; init; } = "";

    public string AdSdkKey { get; init; } = "";

    public string AccessCode { get; init; } = "";

    public string StorePageUrl { get; init; } = "";

    public string ProbeUrl { get; init; } = "";

    /// <summary>The values that a log line must never show.</summary>
    public IEnumerable<string> Secrets => new[] { AppToken, AdSdkKey, AccessCode }.Where(s => s.Length >= 4);
}
