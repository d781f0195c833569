namespace Coinmill.Services.Ads;

/// <summary>The words of a house ad's countdown; {0} is the whole seconds left.</summary>
public sealed record HouseAdCaptions(string RewardCountdown, string RewardEarned);
