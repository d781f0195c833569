namespace Corvix.SaveLoad;

/// <summary>The game's persistent state: the live records and the ways to write them.</summary>
public interface ISaveLoadSystem
{
    SaveData Data { get; }

    SettingsData SettingsData { get; }

    /// <summary>Counts the start and reads both files; call once, before anything reads the records.</summary>
    void Initialize();

    /// <summary>Writes the game record soon, coalescing a burst of requests into one write.</summary>
    void SaveGame();

    /// <summary>Writes the game record now.</summary>
    void ForceSave();

    /// <summary>Writes the settings record now.</summary>
    void SaveSettings();

    /// <summary>The stored start counter, 0 when absent.</summary>
    int GetSessionNumber();

    /// <summary>The start has been counted and both files read.</summary>
    bool IsInitialized { get; }
}
