namespace Coinmill.Content.Screens.Boosts;

/// <summary>The two boost buttons of the level display.</summary>
public sealed record BoostParts(DoubleMoneyRvButton DoubleMoney, TimeScaleRvButton TimeScale);
