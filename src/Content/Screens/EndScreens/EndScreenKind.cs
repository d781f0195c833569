namespace Coinmill.Content.Screens.EndScreens;

/// <summary>Which form of a win or lose screen to build.</summary>
public enum EndScreenKind
{
    /// <summary>One button: continue or restart.</summary>
    Plain,

    /// <summary>A win that pays a counted-up score, or a lose with a revive countdown.</summary>
    Reward,

    /// <summary>A score that pays 100 coins and 200 more for a rewarded ad, with a delayed no-thanks button.</summary>
    TripleReward,
}
