using Coinmill.Engine;

namespace Coinmill.Services.Ads;

/// <summary>One house-ad poster: the creative id the SDK names it by, and the node that draws it.</summary>
public sealed record HouseAdPoster(string CreativeId, Node Node);
