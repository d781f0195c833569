/*
 * Damages the files in the game's data folder one at a time and checks that the game still starts,
 * logs what is expected and keeps the rest. A played folder is made once; each case copies it,
 * damages one file, starts a run and compares the run's facts with those kept from play. Warnings
 * that an undamaged start also gives are subtracted first. Two further tests damage the stored
 * keys together with their copy, and work on the key store without a game.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Coinmill.Engine;
using Coinmill.Services.Store;
using Corvix.IAP;
using Corvix.SaveLoad;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Robustness;

public sealed class DataFolderDamageTests
{
    /// <summary>
    /// Made once on first use and shared by the cases; each works on a Copy, so its damage does not
    /// reach the others.
    /// </summary>
    private static readonly Lazy<PlayedFolder> Played = new(PlayedFolder.Make);

    /// <summary>
    /// The warnings and errors of a start on an undamaged copy. Making it starts a run of its own,
    /// so it has to be complete before a test starts another.
    /// </summary>
    private static readonly Lazy<HashSet<string>> QuietStart = new(() =>
    {
        using var run = PlayedFolder.Run.Start(Played.Value.Copy());
        return Noted(run);
    });

    public enum Damage
    {
        Emptied,
        CutShort,
        Garbage,
    }

    /// <summary>Each file the game keeps, with what a clear line about it says and what the player may lose with it.</summary>
    public static TheoryData<string, Damage, string?, string> Cases()
    {
        // Line is text the one new warning must contain, or null when no warning may appear. Loses
        // is searched for the words level, noads, sound and transactions, and each one found skips
        // that comparison; level also covers coins and gems. No row names transactions, so the
        // purchases must survive each case, even damage to the main key file.
        var files = new (string File, string? Line, string Loses)[]
        {
            (KeyValueStore.FileName, KeyValueStore.BackupFileName, ""),
            ("PelmoraSettings.json", "Pelmora save file was invalid!", ""),
            (SaveLoadSystemBinaryFIle.GameSaveFileName, SaveLoadSystemBinaryFIle.GameSaveFileName, "level coins gems"),
            (SandboxStore.FileName, SandboxStore.FileName, "noads"),
            (IAPGrantLedger.FileName, IAPGrantLedger.FileName, ""),
            (SaveLoadSystemBinaryFIle.SettingsSaveFileName, SaveLoadSystemBinaryFIle.SettingsSaveFileName, "sound"),
            (PelmoraRemoteConfig.ConfigName(PlayedFolder.Settings.GameId, "0.1.0"), "cached configuration", ""),

            // Read only when the stored keys are damaged, and written again at the next change of a key.
            (KeyValueStore.BackupFileName, null, ""),

            // Written, never read: the game goes on appending, on a line of its own.
            ("events.jsonl", null, "events"),
            ("game.log", null, "log"),
        };
        var cases = new TheoryData<string, Damage, string?, string>();
        // Ten files times three kinds of damage give thirty cases.
        foreach (var (file, line, loses) in files)
        {
            foreach (var damage in Enum.GetValues<Damage>())
            {
                cases.Add(file, damage, line, loses);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_gives_a_game_that_starts_says_so_once_and_keeps_the_other_files(string file, Damage damage, string? line, string loses)
    {
        // Both made before the run below: a second game while one runs would reset the first one's services.
        var played = Played.Value;
        var quiet = QuietStart.Value;
        var data = played.Copy();
        var before = data.Read(file) ?? throw new InvalidOperationException($"The played folder has no {file}.");
        // Cutting keeps the first half, rounded down: 101 bytes become 50. Garbage keeps the
        // file's length, but is never shorter than 16 bytes.
        var damaged = damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => before[..(before.Length / 2)],
            _ => Garbage(before.Length),
        };
        data.WriteAtomic(file, damaged);

        using var run = PlayedFolder.Run.Start(data);
        Assert.True(run.Driver.Runtime.Scenes.ActiveScene.BuildIndex > 0, "the game did not reach a level");
        // What remains are the messages this damage caused, compared by text.
        var news = Noted(run).Except(quiet).ToList();
        if (line is null)
        {
            Assert.Empty(news);
        }
        else
        {
            Assert.True(news.Count == 1 && news[0].Contains(line, StringComparison.Ordinal), $"expected one line about {file}, got:\n{string.Join("\n", news)}");
        }

        var kept = played.Kept;
        var now = run.Facts();
        if (!loses.Contains("level", StringComparison.Ordinal))
        {
            Assert.Equal((kept.Level, kept.Coins, kept.Gems), (now.Level, now.Coins, now.Gems));
        }

        if (!loses.Contains("noads", StringComparison.Ordinal))
        {
            Assert.Equal(kept.NoAds, now.NoAds);
        }

        if (!loses.Contains("sound", StringComparison.Ordinal))
        {
            Assert.Equal(kept.Sound, now.Sound);
        }

        if (!loses.Contains("transactions", StringComparison.Ordinal))
        {
            Assert.Equal(kept.Transactions, now.Transactions);
        }

        // Parsing throws on a line that is not whole JSON, which fails the test.
        AssertAppendedWhole("events.jsonl", kept.Events, now.Events, file, damaged, line => JsonDocument.Parse(line).Dispose());
        AssertAppendedWhole("game.log", kept.Log, now.Log, file, damaged, line => Assert.Matches(@"^\d{4}-\d\d-\d\dT[\d:.]+Z \[\w+\] ", line));
    }

    [Fact]
    public void Stored_keys_damaged_along_with_their_copy_start_empty_with_one_line_and_the_saves_kept()
    {
        var played = Played.Value;
        var quiet = QuietStart.Value;
        var data = played.Copy();
        // With both files unreadable there is nothing to restore from, so the keys start empty.
        // Level, coins, gems, the no-ads purchase and the sound setting are expected to survive
        // because they are kept in other files.
        data.WriteAtomic(KeyValueStore.FileName, Garbage(64));
        data.WriteAtomic(KeyValueStore.BackupFileName, []);

        using var run = PlayedFolder.Run.Start(data);
        var news = Noted(run).Except(quiet).ToList();
        Assert.True(news.Count == 1 && news[0].Contains("nor its copy", StringComparison.Ordinal), string.Join("\n", news));
        var (kept, now) = (played.Kept, run.Facts());
        Assert.Equal((kept.Level, kept.Coins, kept.Gems, kept.NoAds, kept.Sound), (now.Level, now.Coins, now.Gems, now.NoAds, now.Sound));
        Assert.Equal("", now.Transactions);
    }

    [Fact]
    public void Stored_keys_taken_from_their_copy_are_on_disk_again_before_anything_changes()
    {
        var data = new MemoryDataFolder();
        var first = new KeyValueStore(data);
        first.SetString(PelmoraIAPManager.TransactionsKey, PlayedFolder.Transaction);
        first.Save();
        // The main file now ends inside a key name, so the transaction can come back only from the
        // backup copy.
        data.WriteAtomic(KeyValueStore.FileName, "{\"pelmora_iap"u8);

        var lines = new List<LogMessage>();
        Action<LogMessage> listen = lines.Add;
        // The log event is static, so the listener is removed in a finally block; left attached,
        // it would go on collecting messages from later tests.
        Log.MessageLogged += listen;
        try
        {
            var restored = new KeyValueStore(data);
            Assert.True(restored.WasDamaged);
            Assert.Equal(PlayedFolder.Transaction, restored.GetString(PelmoraIAPManager.TransactionsKey));
        }
        finally
        {
            Log.MessageLogged -= listen;
        }

        Assert.Single(lines, l => l.Level >= LogLevel.Warning);
        Assert.True(data.Exists(KeyValueStore.FileName + ".bad"));

        // A start that ends before any key changes must not find the keys gone.
        var next = new KeyValueStore(data);
        // The restoring store made no change and no Save call, so a clean read here proves that it
        // rewrote the main file while loading.
        Assert.False(next.WasDamaged);
        Assert.Equal(PlayedFolder.Transaction, next.GetString(PelmoraIAPManager.TransactionsKey));
    }

    /// <summary>An append-only file keeps what it had (or, when it was the damaged one, what was left of it) and gains whole lines.</summary>
    private static void AssertAppendedWhole(string name, string kept, string now, string damagedFile, byte[] damaged, Action<string> checkLine)
    {
        // For the damaged file the baseline is what the damage left, not the content from play: an
        // emptied file starts from an empty string.
        var start = name == damagedFile ? Encoding.UTF8.GetString(damaged) : kept;
        Assert.StartsWith(start, now, StringComparison.Ordinal);
        // New text may follow directly if the old text was empty or ended its line. After a cut
        // such as {"a": the first added character must be a line break, or the new entry would be
        // joined to the broken one.
        Assert.True(start.Length == 0 || start[^1] == '\n' || now.Length == start.Length || now[start.Length] == '\n', $"the first new line of {name} runs on from the line cut short");
        // Drops the line break that closed off a cut line, leaving only the added entries.
        var added = now[start.Length..].TrimStart('\n');
        foreach (var line in added.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (name == "game.log" && !Regex.IsMatch(line, @"^\d{4}-"))
            {
                continue; // the stack of a logged exception, under its line
            }

            checkLine(line);
        }
    }

    /// <summary>
    /// A set of texts, so that callers can subtract the quiet start's messages from a damaged
    /// run's.
    /// </summary>
    private static HashSet<string> Noted(PlayedFolder.Run run) =>
        [.. run.Driver.LogLines.Where(l => l.Level is LogLevel.Warning or LogLevel.Error).Select(l => l.Text)];

    private static byte[] Garbage(int length)
    {
        // Seeding with the length makes the bytes repeatable for a given file size, so a failing
        // case can be run again. The minimum of 16 gives even an empty or tiny file some garbage:
        // 5 becomes 16, while 64 stays 64.
        var random = new Random(length);
        var bytes = new byte[Math.Max(length, 16)];
        random.NextBytes(bytes);
        return bytes;
    }
}
