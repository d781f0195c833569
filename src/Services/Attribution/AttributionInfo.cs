namespace Coinmill.Services.Attribution;

/// <summary>Where the install came from, as the attribution SDK knows it. The cost amount may be absent.</summary>
public sealed record AttributionInfo
{
    public string TrackerToken { get; init; } = "";

    public string TrackerName { get; init; } = "";

    public string Network { get; init; } = "";

    public string Campaign { get; init; } = "";

    public string Adgroup { get; init; } = "";

    public string Creative { get; init; } = "";

    public string ClickLabel { get; init; } = "";

    public string CostType { get; init; } = "";

    public double? CostAmount { get; init; }

    public string CostCurrency { get; init; } = "";

    /// <summary>The social network's install referrer as JSON text; empty when the install did not come from it.</summary>
    public string FbInstallReferrer { get; init; } = "";
}
