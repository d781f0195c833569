namespace Coinmill.Services.Ads;

/// <summary>What the SDK tells of one ad. <see cref="Revenue"/> is in US dollars for this impression.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    AdFormat Format,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    string CreativeIdentifier,
    double Revenue,
    AdWaterfallInfo WaterfallInfo);
