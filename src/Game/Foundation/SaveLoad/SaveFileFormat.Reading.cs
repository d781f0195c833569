/*
 * Rebuilds the game record and the settings record from the bytes of a save file. Both entry
 * points call Decode, which parses the bytes and checks the root's type name, then pick members by
 * name, so their order in the file does not matter. Nested records go through Class, balances
 * through Number, and collections through StatMap and IntSet. A value that fails a check ends in
 * an exception, so no partly filled record is returned.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using LargeNumbers;

namespace Corvix.SaveLoad;

/// <summary>
/// Reading goes through the format's safe decoder and builds only our own records: no type that the file names is
/// ever looked up. Library names and the maps' and sets' comparers are ignored, so a peer's files read as ours do.
/// </summary>
internal static partial class SaveFileFormat
{
    /// <summary>The game record of a file; throws when the file is cut short, lacks a member or holds a bad value.</summary>
    public static SaveData ReadSaveData(byte[] bytes)
    {
        var root = Decode(bytes, SaveDataType);
        var resources = Class(root, nameof(SaveData.Resources), ResourcesDataType);
        return new SaveData
        {
            Resources = new ResourcesData
            {
                Coins = Number(resources, nameof(ResourcesData.Coins)),
                Gems = Number(resources, nameof(ResourcesData.Gems)),
                Tickets = Number(resources, nameof(ResourcesData.Tickets)),
            },
            Progress = ReadProgress(Class(root, nameof(SaveData.Progress), ProgressDataType)),
        };
    }

    /// <summary>
    /// The record is flat, so members are read straight from the root; a missing one throws rather
    /// than keeping a default.
    /// </summary>
    public static SettingsData ReadSettingsData(byte[] bytes)
    {
        var root = Decode(bytes, SettingsDataType);
        return new SettingsData
        {
            SoundEnabled = root.GetBoolean(nameof(SettingsData.SoundEnabled)),
            VibrationEnabled = root.GetBoolean(nameof(SettingsData.VibrationEnabled)),
            AutoQualitySettings = root.GetBoolean(nameof(SettingsData.AutoQualitySettings)),
            QualitySettings = root.GetInt32(nameof(SettingsData.QualitySettings)),
        };
    }

    /// <summary>
    /// The maps and sets read here replace the starting ones of ProgressData, so a map saved empty
    /// stays empty and does not get the starting prices back.
    /// </summary>
    private static ProgressData ReadProgress(ClassRecord p)
    {
        var progress = new ProgressData
        {
            Level = p.GetInt32(nameof(ProgressData.Level)),
            Income = Finite(p, nameof(ProgressData.Income)),
            TrapDamage = Finite(p, nameof(ProgressData.TrapDamage)),
            ClickPower = Finite(p, nameof(ProgressData.ClickPower)),
            Luck = Finite(p, nameof(ProgressData.Luck)),
            SpawnRate = Finite(p, nameof(ProgressData.SpawnRate)),
            GlobalUpgradePrice = StatMap(p, nameof(ProgressData.GlobalUpgradePrice), pair => Number(pair, "value")),
            GlobalUpgradesLevel = StatMap(p, nameof(ProgressData.GlobalUpgradesLevel), pair => pair.GetInt32("value")),
            levelProgres = Number(p, nameof(ProgressData.levelProgres)),
            TrapSpeedLevel = p.GetInt32(nameof(ProgressData.TrapSpeedLevel)),
            TrapAddLevel = p.GetInt32(nameof(ProgressData.TrapAddLevel)),
            EnemyLevel = p.GetInt32(nameof(ProgressData.EnemyLevel)),
            DoubleGateTimeLeft = p.GetInt64(nameof(ProgressData.DoubleGateTimeLeft)),
            DoubleGateLastTimerTime = p.GetInt64(nameof(ProgressData.DoubleGateLastTimerTime)),
            DoubleMoneyTimeLeft = p.GetInt64(nameof(ProgressData.DoubleMoneyTimeLeft)),
            DoubleMoneyLastTimerTime = p.GetInt64(nameof(ProgressData.DoubleMoneyLastTimerTime)),
            RewardForLevelGived = IntSet(p, nameof(ProgressData.RewardForLevelGived)),
            InGameTutorialLevel = p.GetInt32(nameof(ProgressData.InGameTutorialLevel)),
            CompletedTutorials = IntSet(p, nameof(ProgressData.CompletedTutorials)),
        };

        // Levels count from 1: GameProgressController refuses to enter a lower one, and its scene
        // rule would turn level 0 into scene 0.
        return progress.Level >= 1 ? progress : throw Bad($"level {progress.Level} is below 1");
    }

    private static ClassRecord Decode(byte[] bytes, string typeName)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        // The root must be a class record; Expect then keeps a settings file from being taken for
        // a game record, or the reverse.
        return Expect(NrbfDecoder.DecodeClassRecord(stream), typeName);
    }

    /// <summary>
    /// FullName leaves out the record's own assembly, so only the namespace and type name have to
    /// match.
    /// </summary>
    private static ClassRecord Expect(ClassRecord record, string typeName) =>
        record.TypeName.FullName == typeName ? record : throw Bad($"{record.TypeName.FullName} where {typeName} belongs");

    /// <summary>
    /// Without a type name only null is refused; StatMap and IntSet use this form and check the
    /// contents themselves.
    /// </summary>
    private static ClassRecord Class(ClassRecord parent, string member, string? typeName = null)
    {
        var record = parent.GetClassRecord(member) ?? throw Bad($"{member} is null");
        return typeName is null ? record : Expect(record, typeName);
    }

    /// <summary>
    /// An infinite or NaN coefficient is refused, since sums and comparisons with such a balance
    /// would be meaningless.
    /// </summary>
    private static AlphabeticNotation Number(ClassRecord parent, string member)
    {
        var record = Class(parent, member, AlphabeticNotationType);
        var coefficient = record.GetDouble(nameof(AlphabeticNotation.coefficient));
        return double.IsFinite(coefficient)
            ? new AlphabeticNotation(coefficient, record.GetInt32(nameof(AlphabeticNotation.magnitude)))
            : throw Bad($"{member} is not a finite number");
    }

    /// <summary>
    /// Applies the check of Number to a float: NaN passes through arithmetic, so one bad value
    /// would spoil what is computed from it.
    /// </summary>
    private static float Finite(ClassRecord parent, string member)
    {
        var value = parent.GetSingle(member);
        return float.IsFinite(value) ? value : throw Bad($"{member} is not a finite number");
    }

    /// <summary>A dictionary keyed by stat, from the pairs array of the runtime's form; whatever its comparer.</summary>
    private static Dictionary<GlobalStat, T> StatMap<T>(ClassRecord parent, string member, Func<ClassRecord, T> value)
    {
        var record = Class(parent, member);
        var map = new Dictionary<GlobalStat, T>();
        // An empty dictionary is stored without its pairs, so a missing or null KeyValuePairs
        // means an empty map. HasMember must come first, because asking for an absent member
        // throws.
        if (!record.HasMember("KeyValuePairs") || record.GetArrayRecord("KeyValuePairs") is not { } array)
        {
            return map;
        }

        // The pairs must form a one-dimensional, zero-based array of records; an array of
        // primitives is refused.
        if (array is not SZArrayRecord<SerializationRecord> pairs)
        {
            throw Bad($"{member} holds no list of pairs");
        }

        foreach (var element in pairs.GetArray(allowNulls: false))
        {
            var pair = element as ClassRecord ?? throw Bad($"{member} holds a pair that is not a record");
            // An enum value is stored as a record with its number in value__, the form that
            // GraphBuilder.Stat writes; a bare Int32 is accepted too.
            var key = pair.GetRawValue("key") switch
            {
                ClassRecord stat => stat.GetInt32("value__"),
                int plain => plain,
                _ => throw Bad($"{member} holds a key that is not a stat"),
            };

            // A key met twice is a damaged file, as it is for the runtime's own reader.
            map.Add((GlobalStat)key, value(pair));
        }

        return map;
    }

    private static HashSet<int> IntSet(ClassRecord parent, string member)
    {
        var record = Class(parent, member);
        var set = new HashSet<int>();
        // As with the maps, an empty set is stored without its Elements.
        if (!record.HasMember("Elements") || record.GetArrayRecord("Elements") is not { } array)
        {
            return set;
        }

        if (array is not SZArrayRecord<int> elements)
        {
            throw Bad($"{member} holds no list of whole numbers");
        }

        foreach (var element in elements.GetArray())
        {
            // A repeated number is dropped silently here, unlike a repeated key in StatMap, where
            // Add throws.
            set.Add(element);
        }

        return set;
    }

    private static SerializationException Bad(string reason) => new($"The save file is not usable: {reason}.");
}
