using Coinmill.Engine;

namespace Coinmill.Content.Tuning;

/// <summary>The enemies every scene shares. Growth comes from the tiers and the gem stats, not from the scenes.</summary>
public static class EnemyTiers
{
    public static readonly EnemyTier[] All =
    [
        new(Level: 1, Life: 2, Reward: 2, Color.Hex("#FF6F59"), EnemyCrest.Sprout, Size: 1.28f),
        new(Level: 2, Life: 4, Reward: 12, Color.Hex("#41B8FF"), EnemyCrest.Horns, Size: 1.3f),
        new(Level: 3, Life: 8, Reward: 70, Color.Hex("#B46BFF"), EnemyCrest.Helmet, Size: 1.35f),
        new(Level: 4, Life: 12, Reward: 260, Color.Hex("#FF5FA8"), EnemyCrest.Mohawk, Size: 1.4f),
        new(Level: 5, Life: 16, Reward: 650, Color.Hex("#1FC8A9"), EnemyCrest.VikingHelmet, Size: 1.45f),
        new(Level: 6, Life: 22, Reward: 1400, Color.Hex("#E83A3A"), EnemyCrest.DevilHorns, Size: 1.5f),
        new(Level: 7, Life: 28, Reward: 2800, Color.Hex("#3342A8"), EnemyCrest.Crown, Size: 1.55f),
    ];

    /// <summary>The crystal that comes on its own timer from the second level on and pays gems.</summary>
    public static readonly EnemyTier Diamond = new(Level: 0, Life: 6, Reward: 3, Color.Hex("#5CE6FF"), EnemyCrest.Crown, Size: 1.4f);
}
