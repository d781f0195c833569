/*
 * Checks the binary save format from several sides: records written and read back by
 * SaveFileFormat, its output decoded by the platform's own NrbfDecoder, byte-for-byte comparison
 * with stored files, and reading of files made by another runtime. Records are compared through
 * SampleRecords.Describe, so a new field must be added to that text to be covered by the round
 * trips. The last test feeds hand-made bytes that claim far more content than they hold.
 */
using System.Formats.Nrbf;
using Coinmill.Game.Tests.Foundation.Fixtures;
using Corvix.SaveLoad;
using LargeNumbers;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

public sealed class SaveFileFormatTests
{
    public static TheoryData<string> GameRecords => ["defaults", "sample", "empty collections"];

    [Theory]
    [MemberData(nameof(GameRecords))]
    public void Every_game_record_comes_back_as_it_was_written(string which)
    {
        // Any other name falls to the last arm, so a new entry in GameRecords needs its own arm
        // here.
        var data = which switch
        {
            "defaults" => new SaveData(),
            "sample" => SampleRecords.Game(),
            _ => WithEmptyCollections(SampleRecords.Game()),
        };

        var back = SaveFileFormat.ReadSaveData(SaveFileFormat.Write(data));

        Assert.Equal(SampleRecords.Describe(data), SampleRecords.Describe(back));
    }

    [Fact]
    public void Settings_records_come_back_as_they_were_written()
    {
        foreach (var settings in new[] { new SettingsData(), SampleRecords.Settings() })
        {
            Assert.Equal(SampleRecords.Describe(settings), SampleRecords.Describe(SaveFileFormat.ReadSettingsData(SaveFileFormat.Write(settings))));
        }
    }

    [Fact]
    public void The_safe_decoder_sees_the_class_names_member_order_and_the_runtimes_collection_forms()
    {
        // Decoding with the library instead of ReadSaveData keeps a mistake shared by our writer
        // and reader from going unnoticed.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveFileFormat.Write(SampleRecords.Game())));
        // These names belong to the file format, not to the C# code, so moving or renaming a class
        // must not change them.
        Assert.Equal("SaveLoadSystem.SaveData", root.TypeName.FullName);
        Assert.Equal("Coinmill.Game", root.TypeName.AssemblyName!.Name);
        Assert.Equal(["Resources", "Progress"], root.MemberNames);

        var coins = root.GetClassRecord("Resources")!.GetClassRecord("Coins")!;
        Assert.Equal("LargeNumbers.AlphabeticNotation", coins.TypeName.FullName);
        Assert.Equal((12.5, 3), (coins.GetDouble("coefficient"), coins.GetInt32("magnitude")));

        var progress = root.GetClassRecord("Progress")!;
        Assert.Equal(
            ["Level", "Income", "TrapDamage", "ClickPower", "Luck", "SpawnRate", "GlobalUpgradePrice", "GlobalUpgradesLevel",
             "levelProgres", "TrapSpeedLevel", "TrapAddLevel", "EnemyLevel", "DoubleGateTimeLeft", "DoubleGateLastTimerTime",
             "DoubleMoneyTimeLeft", "DoubleMoneyLastTimerTime", "RewardForLevelGived", "InGameTutorialLevel", "CompletedTutorials"],
            progress.MemberNames);

        var prices = progress.GetClassRecord("GlobalUpgradePrice")!;
        Assert.Equal("System.Collections.Generic.Dictionary`2", prices.TypeName.GetGenericTypeDefinition().FullName);
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], prices.MemberNames);
        Assert.StartsWith("System.Collections.Generic.EnumEqualityComparer`1[[GlobalStat", prices.GetClassRecord("Comparer")!.TypeName.FullName);
        // The pairs are an array of class records, and an enum key is itself a record whose number
        // sits in value__, hence the nested reads.
        var pairs = ((SZArrayRecord<SerializationRecord>)prices.GetArrayRecord("KeyValuePairs")!).GetArray();
        var first = (ClassRecord)pairs[0]!;
        Assert.Equal("GlobalStat", first.GetClassRecord("key")!.TypeName.FullName);
        Assert.Equal((int)GlobalStat.Income, first.GetClassRecord("key")!.GetInt32("value__"));

        var rewards = progress.GetClassRecord("RewardForLevelGived")!;
        Assert.Equal("System.Core", rewards.TypeName.AssemblyName!.Name);
        // Sorted before comparing, since a hash set promises no order.
        Assert.Equal([5, 10], ((SZArrayRecord<int>)rewards.GetArrayRecord("Elements")!).GetArray().Order());
    }

    [Fact]
    public void Our_writer_still_writes_the_bytes_that_the_peer_runtime_read()
    {
        // The peer check (scripts/nrbf-peer-check) read this fixture; a change here needs that check run again.
        Assert.Equal(Fixture.Read("GameSave.dat"), SaveFileFormat.Write(SampleRecords.Game()));
        Assert.Equal(Fixture.Read("SettingsSave.dat"), SaveFileFormat.Write(SampleRecords.Settings()));
    }

    [Fact]
    public void Files_of_the_peer_runtime_read_whatever_library_and_comparer_records_they_carry()
    {
        // These files hold other values than SampleRecords, for example 2 tickets and no finished
        // tutorials, so the expected text is written out in full.
        var data = SaveFileFormat.ReadSaveData(Fixture.Read("PeerGameSave.dat"));
        var settings = SaveFileFormat.ReadSettingsData(Fixture.Read("PeerSettingsSave.dat"));

        Assert.Equal(
            """
            Coins=(c:12.5 m:3) Gems=(c:40 m:0) Tickets=(c:2 m:0)
            Level=12 Stats=5,2,1.1,1,3
            Prices=Income:(c:35 m:0),TrapDamage:(c:35 m:0),ClickPower:(c:35 m:0),Luck:(c:20 m:0),SpawnRate:(c:200 m:0)
            Levels=Income:2,TrapDamage:1,ClickPower:1,Luck:0,SpawnRate:1
            Progress=(c:7.25 m:2) Coin upgrades=4,3,5
            Timers=30,63900000000,0,63900000100
            Rewards=5,10
            Tutorial=2 Done=
            """.ReplaceLineEndings("\n"),
            SampleRecords.Describe(data));
        Assert.Equal("False,True,False,1", SampleRecords.Describe(settings));
    }

    /// <summary>
    /// Both records claim about two thousand million entries but carry next to no data. Allocating
    /// by the claim would take roughly 8 GB for the whole numbers alone, so staying under 1,000,000
    /// bytes shows that the count is not believed before data arrives.
    /// </summary>
    [Theory]
    [InlineData("an array of two thousand million whole numbers", new byte[] { 15, 2, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0x7F, 8, 1, 0, 0, 0 })]
    [InlineData("a class of two thousand million members", new byte[] { 4, 1, 0, 0, 0, 1, (byte)'C', 0xFF, 0xFF, 0xFF, 0x7F, 1, (byte)'a' })]
    public void A_file_that_claims_huge_counts_fails_without_taking_memory_on_its_word(string claim, byte[] record)
    {
        byte[] header = [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0];
        // This counter only grows and is not lowered by garbage collection, so the difference
        // covers every allocation made by the read on this thread, the exception included.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.ThrowsAny<Exception>(() => SaveFileFormat.ReadSaveData([.. header, .. record]));

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000, claim);
    }

    /// <summary>
    /// Clears the given record in place and returns the same instance.
    /// </summary>
    private static SaveData WithEmptyCollections(SaveData data)
    {
        data.Progress.GlobalUpgradePrice.Clear();
        data.Progress.GlobalUpgradesLevel.Clear();
        data.Progress.RewardForLevelGived.Clear();
        data.Progress.CompletedTutorials.Clear();
        return data;
    }
}
