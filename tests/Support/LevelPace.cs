namespace Coinmill.Tests.Support;

/// <summary>How one level played: its minutes from showing to the next-level press, the longest stretch with nothing to buy, and the purchases.</summary>
public sealed record LevelPace(int Level, float Minutes, float LongestWaitSeconds, int Purchases);
