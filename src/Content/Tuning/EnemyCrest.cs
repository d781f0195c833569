namespace Coinmill.Content.Tuning;

/// <summary>What sits on top of a blob, so each tier reads at a glance.</summary>
public enum EnemyCrest
{
    Sprout,
    Horns,
    Helmet,
    Mohawk,
    VikingHelmet,
    DevilHorns,
    Crown,
}
