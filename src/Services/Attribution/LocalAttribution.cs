using System.Globalization;
using Coinmill.Engine;

namespace Coinmill.Services.Attribution;

/// <summary>
/// Attribution on this machine: every install is "Organic", and what the game reports is logged and kept, never
/// sent. The app token is not logged. A test can make the device id or the attribution come late or never.
/// </summary>
public sealed class LocalAttribution : IAttributionSdk
{
    public const string Organic = "Organic";

    private readonly Dictionary<string, string> _sessionParameters = new(StringComparer.Ordinal);
    private double _startedAt = double.NaN;

    public IReadOnlyDictionary<string, string> SessionParameters => _sessionParameters;

    public AttributionConfig? Config { get; private set; }

    public List<AttributionEvent> Events { get; } = [];

    public List<AttributionAdRevenue> AdRevenue { get; } = [];

    /// <summary>The device id given once the SDK has run for <see cref="AdidSeconds"/>.</summary>
    public string Adid { get; set; } = Guid.NewGuid().ToString();

    /// <summary>Real seconds from the start until the device id is known.</summary>
    public float AdidSeconds { get; set; }

    /// <summary>What the SDK answers once it has run for <see cref="AttributionSeconds"/>; none never answers.</summary>
    public AttributionInfo? Attribution { get; set; } = new()
    {
        TrackerToken = "organic",
        TrackerName = Organic,
        Network = Organic,
    };

    /// <summary>Real seconds from the start until the attribution is known.</summary>
    public float AttributionSeconds { get; set; } = 1f;

    public bool IsStarted => Config is not null;

    public void AddSessionCallbackParameter(string key, string value)
    {
        _sessionParameters[key] = value;
        Log.Debug($"Attribution: session value {key} = {value}.");
    }

    public void Start(AttributionConfig config)
    {
        if (IsStarted)
        {
            return;
        }

        Config = config;
        _startedAt = Now;
        Log.Debug($"Attribution started ({config.Environment}); every install here is {Organic}.");
    }

    public string GetAdid() => IsStarted && Now - _startedAt >= AdidSeconds ? Adid : "";

    public AttributionInfo? GetAttribution() => IsStarted && Now - _startedAt >= AttributionSeconds ? Attribution : null;

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        Events.Add(attributionEvent);
        var revenue = attributionEvent.Revenue is { } amount
            ? string.Create(CultureInfo.InvariantCulture, $", {amount} {attributionEvent.Currency}")
            : "";
        var transaction = attributionEvent.TransactionId.Length > 0 ? ", transaction " + attributionEvent.TransactionId : "";
        var partners = string.Join(", ", attributionEvent.PartnerParameters.Select(p => p.Key + "=" + p.Value));
        Log.Debug($"Attribution: event {attributionEvent.EventToken}{revenue}{transaction}{(partners.Length > 0 ? ", " + partners : "")}.");
    }

    public void TrackAdRevenue(AttributionAdRevenue revenue)
    {
        AdRevenue.Add(revenue);
        Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Attribution: ad revenue {revenue.Revenue} {revenue.Currency} from {revenue.NetworkName} ({revenue.Source}) at {revenue.Placement}."));
    }

    private static double Now => Runtime.Current?.Clock.UnscaledTime ?? 0;
}
