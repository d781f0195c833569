/// <summary>The five gem-bought stats; the save file holds them as 32-bit values.</summary>
public enum GlobalStat
{
    Income = 0,
    TrapDamage = 1,
    ClickPower = 2,
    Luck = 3,
    SpawnRate = 4,
}
