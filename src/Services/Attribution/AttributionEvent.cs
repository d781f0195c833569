namespace Coinmill.Services.Attribution;

/// <summary>One tracked event: its token, and optionally a revenue with its currency, a transaction and partner values.</summary>
public sealed record AttributionEvent(string EventToken)
{
    public double? Revenue { get; init; }

    public string Currency { get; init; } = "";

    public string TransactionId { get; init; } = "";

    public IReadOnlyDictionary<string, string> PartnerParameters { get; init; } = new Dictionary<string, string>();
}
