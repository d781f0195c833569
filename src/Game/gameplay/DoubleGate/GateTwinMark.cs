using Coinmill.Engine;

/// <summary>
/// Marks an enemy that has been through the doubling gate, or was born there as a twin, for the rest of its
/// walk: the gate doubles each enemy once and never a twin. The mark goes when the enemy returns to its pool.
/// </summary>
public sealed class GateTwinMark : Component
{
    public bool IsDoubled { get; set; }

    public static bool IsMarked(Enemy enemy) => enemy.Node.GetComponent<GateTwinMark>() is { IsDoubled: true };

    public static void Mark(Enemy enemy) =>
        (enemy.Node.GetComponent<GateTwinMark>() ?? enemy.Node.AddComponent<GateTwinMark>()).IsDoubled = true;

    protected override void OnDisable() => IsDoubled = false;
}
