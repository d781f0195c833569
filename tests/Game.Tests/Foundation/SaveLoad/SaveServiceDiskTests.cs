/*
 * Checks how the save service behaves when the disk is full, using a memory folder whose Full
 * switch makes writes fail. The tests save on a full disk, look at the logged errors and the
 * stored files, then free the disk and save again to show that the service recovers.
 */
using Coinmill.Engine;
using Corvix.SaveLoad;
using LargeNumbers;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

public sealed class SaveServiceDiskTests
{
    private const string Game = SaveLoadSystemBinaryFIle.GameSaveFileName;

    [Fact]
    public void A_full_disk_is_logged_play_goes_on_and_the_old_save_stays_whole()
    {
        // A start counter already on disk lets the first game save through; the other test covers
        // its absence.
        var folder = SaveRun.FolderAt(1);
        using var run = SaveRun.Started(folder);
        run.Service.Data.Resources.Coins = new AlphabeticNotation(5, 1);
        run.Service.ForceSave();
        var saved = folder.Read(Game);

        folder.Full = true;
        run.Service.Data.Resources.Coins = new AlphabeticNotation(9, 2);
        run.Service.ForceSave();
        run.Service.SaveSettings();
        run.StepTo(10.0);
        // Ordinary saves are requested too, and time runs on so that a delayed write would also
        // meet the full disk.
        run.Service.SaveGame();
        run.Service.SaveGame();
        run.StepTo(14.0);

        Assert.Equal(saved, folder.Read(Game));
        Assert.Contains(run.Errors, e => e.StartsWith("Cannot save " + Game, StringComparison.Ordinal));
        Assert.Contains(run.Errors, e => e.StartsWith("Cannot save " + SaveLoadSystemBinaryFIle.SettingsSaveFileName, StringComparison.Ordinal));
        Assert.DoesNotContain(run.Lines, l => l.Level == LogLevel.Exception);

        folder.Full = false;
        run.Service.ForceSave();
        Assert.Equal("9M", SaveFileFormat.ReadSaveData(folder.Read(Game)!).Resources.Coins.ToString());
    }

    [Fact]
    public void No_save_file_is_written_before_the_start_counter_is_on_disk()
    {
        var folder = new MemoryDataFolder { Full = true };
        using var run = SaveRun.Started(folder);

        run.Service.ForceSave();
        Assert.False(folder.Exists(Game));
        Assert.Contains(run.Errors, e => e.StartsWith("Cannot save " + Game, StringComparison.Ordinal));

        folder.Full = false;
        run.Service.ForceSave();
        Assert.True(folder.Exists(Game));
        Assert.Equal(1, new KeyValueStore(folder).GetInt(SaveLoadSystemBinaryFIle.SessionNumberKey));
        // The order matters: the store holding the start counter is written first and the game
        // save last, and the failed attempts left no entries.
        Assert.Equal([KeyValueStore.BackupFileName, KeyValueStore.FileName, Game], run.Folder.Writes.Select(w => w.Name));
    }
}
