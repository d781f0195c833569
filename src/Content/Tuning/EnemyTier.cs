using Coinmill.Engine;

namespace Coinmill.Content.Tuning;

/// <summary>One enemy tier: its spawn-line level, life, coins, look, and its size relative to the first tier.</summary>
public sealed record EnemyTier(int Level, float Life, double Reward, Color Body, EnemyCrest Crest, float Size);
