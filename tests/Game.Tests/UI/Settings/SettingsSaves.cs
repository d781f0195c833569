/*
 * Gives the settings tests an ISaveLoadSystem whose records they can edit directly; of its save
 * calls, only SaveSettings leaves a trace, by adding one to SettingsWrites.
 */
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.UI.Settings;

/// <summary>The settings record in memory, counting the writes of it.</summary>
internal sealed class SettingsSaves : ISaveLoadSystem
{
    public SaveData Data { get; } = new();

    public SettingsData SettingsData { get; } = new();

    public int SettingsWrites { get; private set; }

    public bool IsInitialized => true;

    public void Initialize()
    {
    }

    public void SaveGame()
    {
    }

    public void ForceSave()
    {
    }

    public void SaveSettings() => SettingsWrites++;

    public int GetSessionNumber() => 1;
}
