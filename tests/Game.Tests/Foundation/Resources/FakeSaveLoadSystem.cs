/*
 * Stands in for the save service so that controller tests can seed Data beforehand and read it
 * afterwards; SaveGame is only counted, and the other save calls do nothing.
 */
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Foundation.Resources;

/// <summary>Live records in memory, counting the writes asked for.</summary>
internal sealed class FakeSaveLoadSystem : ISaveLoadSystem
{
    public SaveData Data { get; } = new();

    public SettingsData SettingsData { get; } = new();

    public int SaveGameCalls { get; private set; }

    public bool IsInitialized => true;

    public void Initialize()
    {
    }

    public void SaveGame() => SaveGameCalls++;

    public void ForceSave()
    {
    }

    public void SaveSettings()
    {
    }

    public int GetSessionNumber() => 1;
}
