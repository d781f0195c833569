/*
 * Checks what the save service does with the files it finds at start: it counts the session, then
 * loads, clears or sets aside the saves. The in-memory tests fill a folder through
 * SaveRun.FolderAt, whose first argument is the stored session counter or null for none, start a
 * run over it, and look at the service's data, the folder and the logged errors. One test does the
 * same in a real temporary directory. Records are compared through SampleRecords.Describe, so by
 * content and not by reference. Damaged game saves share AssertMovedAside, while damaged settings
 * follow a different rule and have their own test.
 */
using Coinmill.Engine;
using Corvix.Helpers.SaveData;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

public sealed class SaveServiceStartTests
{
    private const string Game = SaveLoadSystemBinaryFIle.GameSaveFileName;
    private const string Settings = SaveLoadSystemBinaryFIle.SettingsSaveFileName;
    private const string Backup = SaveLoadSystemBinaryFIle.BackupSaveFileName;

    /// <summary>
    /// Differs from any game save used here, so a backup that was replaced can be told from one
    /// left alone.
    /// </summary>
    private static readonly byte[] OldBackup = "an older backup"u8.ToArray();

    /// <summary>
    /// Pairs a label, used only in failure messages, with the bytes of a damaged save. Rows built
    /// by WithProgress go through the normal writer and hold a well-formed file with a bad value;
    /// the NrbfWriter rows edit the object graph, which allows shapes such as a missing member or a
    /// member of another type.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableGameFiles()
    {
        // Several rows start from this one graph, so an edit has to return a changed copy for a
        // row to carry only its own damage.
        var good = SaveFileFormat.Graph(SampleRecords.Game());
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "not the format at all", "GameSave"u8.ToArray() },
            { "a settings record", SaveFileFormat.Write(new SettingsData()) },
            { "level 0", WithProgress(p => p.Level = 0) },
            { "level -3", WithProgress(p => p.Level = -3) },
            { "a stat that is not a number", WithProgress(p => p.Income = float.NaN) },
            { "an infinite stat", WithProgress(p => p.SpawnRate = float.PositiveInfinity) },
            { "an infinite coefficient", NrbfWriter.Write(good.EditInside("Resources", "Coins", m => m with { Value = ((NrbfObject)m.Value!).Edit("coefficient", c => c with { Value = double.PositiveInfinity }) })) },
            { "a coefficient that is not a number", NrbfWriter.Write(good.EditInside("Progress", "levelProgres", m => m with { Value = ((NrbfObject)m.Value!).Edit("coefficient", c => c with { Value = double.NaN }) })) },
            { "a missing member", NrbfWriter.Write(good.EditInside("Progress", "EnemyLevel", _ => null)) },
            { "a missing record", NrbfWriter.Write(good.Edit("Resources", _ => null)) },
            { "a null record", NrbfWriter.Write(good.Edit("Progress", m => m with { Value = null })) },
            { "a member of another type", NrbfWriter.Write(good.EditInside("Progress", "Level", _ => new NrbfMember("Level", NrbfMemberType.Int64, 5L))) },
            { "a stat listed twice", NrbfWriter.Write(good.EditInside("Progress", "GlobalUpgradesLevel", m => m with { Value = ((NrbfObject)m.Value!).Edit("KeyValuePairs", DoubleFirstPair) })) },
        };
    }

    [Fact]
    public void The_first_start_counts_one_clears_old_files_and_stores_the_counter_before_any_save()
    {
        // A null counter marks a first start. The files are valid, so their removal comes from the
        // missing counter and not from a failed read.
        var folder = SaveRun.FolderAt(null, (Game, SaveFileFormat.Write(SampleRecords.Game())), (Settings, SaveFileFormat.Write(SampleRecords.Settings())), (Backup, OldBackup));
        using var run = SaveRun.Started(folder);

        Assert.Equal(1, run.Service.GetSessionNumber());
        Assert.Contains(run.Lines, l => l is { Level: LogLevel.Debug, Text: "Session 1 saved" });
        Assert.False(folder.Exists(Game) || folder.Exists(Settings) || folder.Exists(Backup));
        Assert.Equal(SampleRecords.Describe(new SaveData()), SampleRecords.Describe(run.Service.Data));
        Assert.Equal(SampleRecords.Describe(new SettingsData()), SampleRecords.Describe(run.Service.SettingsData));

        // On disk already, before any frame has ended.
        Assert.Equal(1, new KeyValueStore(folder).GetInt(SaveLoadSystemBinaryFIle.SessionNumberKey));
    }

    [Fact]
    public void A_later_start_counts_on_and_reads_both_files()
    {
        // The stored counter is 1, so this start becomes session 2 and the files are loaded
        // instead of cleared.
        var folder = SaveRun.FolderAt(1, (Game, SaveFileFormat.Write(SampleRecords.Game())), (Settings, SaveFileFormat.Write(SampleRecords.Settings())));
        using var run = SaveRun.Started(folder);

        Assert.Equal(2, run.Service.GetSessionNumber());
        Assert.Equal(SampleRecords.Describe(SampleRecords.Game()), SampleRecords.Describe(run.Service.Data));
        Assert.Equal(SampleRecords.Describe(SampleRecords.Settings()), SampleRecords.Describe(run.Service.SettingsData));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Damaged_stored_keys_start_the_counter_again_but_never_clear_the_saves()
    {
        // The key file is supplied directly, so no counter is passed. The session number comes out
        // as 1, just as on a first start, yet the game save must survive: a number of 1 alone is
        // not a reason to clear.
        var folder = SaveRun.FolderAt(null, (KeyValueStore.FileName, "{not json"u8.ToArray()), (Game, SaveFileFormat.Write(SampleRecords.Game())));
        using var run = SaveRun.Started(folder);

        Assert.Equal(1, run.Service.GetSessionNumber());
        Assert.True(folder.Exists(Game));
        Assert.Equal(SampleRecords.Describe(SampleRecords.Game()), SampleRecords.Describe(run.Service.Data));
    }

    [Theory]
    [MemberData(nameof(UnreadableGameFiles))]
    public void An_unreadable_game_save_is_moved_over_the_old_backup_and_the_game_starts_from_defaults(string damage, byte[] bytes)
    {
        var folder = SaveRun.FolderAt(1, (Game, bytes), (Backup, OldBackup));
        using var run = SaveRun.Started(folder);

        AssertMovedAside(run, folder, bytes, damage);
    }

    [Fact]
    public void A_game_save_cut_short_at_any_byte_is_unreadable()
    {
        // Tries the prefixes from 0 bytes up to one byte short of the whole file; the full length
        // is left out because that file is readable. A new folder and run per length keep one
        // result from affecting the next.
        var whole = SaveFileFormat.Write(SampleRecords.Game());
        for (var length = 0; length < whole.Length; length++)
        {
            var bytes = whole[..length];
            var folder = SaveRun.FolderAt(1, (Game, bytes), (Backup, OldBackup));
            using var run = SaveRun.Started(folder);

            AssertMovedAside(run, folder, bytes, $"cut at {length}");
        }
    }

    /// <summary>
    /// Unlike a game save, a damaged settings file is neither moved nor copied to the backup. It
    /// stays byte for byte until SaveSettings replaces it.
    /// </summary>
    [Fact]
    public void An_unreadable_settings_file_gives_the_default_settings_and_stays_until_overwritten()
    {
        var whole = SaveFileFormat.Write(SampleRecords.Settings());
        for (var length = 0; length < whole.Length; length++)
        {
            var bytes = whole[..length];
            var folder = SaveRun.FolderAt(1, (Settings, bytes));
            using var run = SaveRun.Started(folder);

            // Written out as a literal, so a change to the defaults themselves fails here too.
            Assert.Equal("True,True,True,2", SampleRecords.Describe(run.Service.SettingsData));
            Assert.Equal(bytes, folder.Read(Settings));
            Assert.False(folder.Exists(Backup));
            Assert.Contains("Cannot deserialize " + Settings, run.Errors);

            // No frame is stepped between this call and the read, so the settings have to be
            // written during the call.
            run.Service.SaveSettings();
            Assert.Equal(SaveFileFormat.Write(new SettingsData()), folder.Read(Settings));
        }
    }

    [Fact]
    public void The_error_names_the_full_path_of_a_file_on_disk()
    {
        var directory = Directory.CreateTempSubdirectory("saves-");
        try
        {
            var disk = new DiskDataFolder(directory.FullName);
            var prefs = new KeyValueStore(disk);
            // Without a stored counter this would be a first start, which clears the save instead
            // of trying to read it, and no error would be logged.
            prefs.SetInt(SaveLoadSystemBinaryFIle.SessionNumberKey, 3);
            prefs.Save();
            File.WriteAllBytes(Path.Combine(directory.FullName, Game), [1, 2, 3]);
            File.WriteAllBytes(Path.Combine(directory.FullName, Backup), OldBackup);

            // The inner block ends the run before the files are inspected and the directory is
            // deleted.
            using (var run = SaveRun.Started(disk))
            {
                // The expected path joins folder and file with a forward slash, not with the
                // platform's separator.
                Assert.Contains("Cannot deserialize " + directory.FullName + "/" + Game, run.Errors);
            }

            Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(directory.FullName, Backup)));
            Assert.False(File.Exists(Path.Combine(directory.FullName, Game)));
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Holds the whole rule for a damaged game save: default data, the damaged bytes unchanged in
    /// the backup, no game file left, and exactly one error. Assert.True is used because it accepts
    /// a message, which tells which row or cut length failed.
    /// </summary>
    private static void AssertMovedAside(SaveRun run, MemoryDataFolder folder, byte[] bytes, string damage)
    {
        Assert.True(SampleRecords.Describe(new SaveData()) == SampleRecords.Describe(run.Service.Data), damage);
        Assert.True(bytes.AsSpan().SequenceEqual(folder.Read(Backup)), damage);
        Assert.False(folder.Exists(Game), damage);
        Assert.True(run.Errors.SequenceEqual(["Cannot deserialize " + Game]), damage);
    }

    /// <summary>
    /// Changes the record in place before writing it, so SampleRecords.Game() has to give a new
    /// record per call; otherwise a level of 0 would leak into other tests.
    /// </summary>
    private static byte[] WithProgress(Action<ProgressData> change)
    {
        var data = SampleRecords.Game();
        change(data.Progress);
        return SaveFileFormat.Write(data);
    }

    /// <summary>
    /// Puts the first pair in front of the full list, so pairs [a, b] become [a, a, b] and one key
    /// occurs twice. The list needs at least one pair, or the index fails.
    /// </summary>
    private static NrbfMember DoubleFirstPair(NrbfMember member)
    {
        var pairs = (NrbfValueArray)member.Value!;
        return member with { Value = new NrbfValueArray(pairs.ElementType, [pairs.Elements[0], .. pairs.Elements]) };
    }
}
