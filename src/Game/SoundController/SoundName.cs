namespace SimpleSoundController;

/// <summary>Every sound the game plays by name; there is no member 0.</summary>
public enum SoundName
{
    music_1 = 1,
    footStep1 = 2,
    footStep2 = 3,
    success_1 = 4,
    lightImpact = 5,
    buttonClick = 6,
    enemy_dead_1 = 7,
    globalUpgrade = 8,
    newStage = 9,
    upgradeButton = 10,
    music_2 = 11,
    music_3 = 12,
    DiamondDrop = 13,
    music_4 = 14,
    upgradeTrap = 15,
    addTrap = 16,
}
