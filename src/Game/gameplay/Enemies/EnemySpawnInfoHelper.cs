/// <summary>One spawn line: an enemy template and the seconds of game time between two of its spawns.</summary>
public sealed class EnemySpawnInfoHelper(Enemy enemy, float currentSpawnDelay)
{
    public Enemy Enemy { get; } = enemy;

    public float CurrentSpawnDelay { get; set; } = currentSpawnDelay;

    public int Level => Enemy.Level;
}
