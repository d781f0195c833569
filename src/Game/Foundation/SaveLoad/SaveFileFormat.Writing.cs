/*
 * Turns the game record or the settings into save-file bytes. Both Write overloads first describe
 * the data as NrbfObject nodes, each with a type name, a library and named, typed members, and
 * hand the root to NrbfWriter. A game record needs GraphBuilder, one instance per call, because
 * its maps and sets share comparer nodes; the flat settings are described in place. Type and
 * member names must stay equal to those that the reading methods look up, such as ReadProgress and
 * StatMap.
 */
using Corvix.Helpers.SaveData;
using LargeNumbers;

namespace Corvix.SaveLoad;

internal static partial class SaveFileFormat
{
    public static byte[] Write(SaveData data) => NrbfWriter.Write(Graph(data));

    /// <summary>The object graph of a game record, before it becomes bytes.</summary>
    internal static NrbfObject Graph(SaveData data) => new GraphBuilder().Build(data);

    /// <summary>
    /// Each declared member type must fit the getter in ReadSettingsData: Boolean for GetBoolean,
    /// Int32 for GetInt32.
    /// </summary>
    public static byte[] Write(SettingsData settings) => NrbfWriter.Write(
        new NrbfObject(SettingsDataType, Game)
            .Add(nameof(SettingsData.SoundEnabled), NrbfMemberType.Boolean, settings.SoundEnabled)
            .Add(nameof(SettingsData.VibrationEnabled), NrbfMemberType.Boolean, settings.VibrationEnabled)
            .Add(nameof(SettingsData.AutoQualitySettings), NrbfMemberType.Boolean, settings.AutoQualitySettings)
            .Add(nameof(SettingsData.QualitySettings), NrbfMemberType.Int32, settings.QualitySettings));

    /// <summary>Builds one graph; the two comparers are shared by the maps and by the sets, as the runtime shares them.</summary>
    private sealed class GraphBuilder
    {
        /// <summary>
        /// Held once per builder, so both stat maps refer to the same node and not to equal copies;
        /// the sets do the same with _intComparer.
        /// </summary>
        private readonly NrbfObject _statComparer = new(StatComparerName, null);
        private readonly NrbfObject _intComparer = new(IntComparerName, null);

        public NrbfObject Build(SaveData data) =>
            new NrbfObject(SaveDataType, Game)
                .Add(nameof(SaveData.Resources), NrbfMemberType.Class(ResourcesDataType, Game), Resources(data.Resources))
                .Add(nameof(SaveData.Progress), NrbfMemberType.Class(ProgressDataType, Game), Progress(data.Progress));

        private static NrbfObject Resources(ResourcesData resources) =>
            new NrbfObject(ResourcesDataType, Game)
                .Add(nameof(ResourcesData.Coins), NumberType, Number(resources.Coins))
                .Add(nameof(ResourcesData.Gems), NumberType, Number(resources.Gems))
                .Add(nameof(ResourcesData.Tickets), NumberType, Number(resources.Tickets));

        /// <summary>
        /// Not static, unlike Resources, because the maps and sets need this builder's comparers. A
        /// new field needs an Add here and a matching read in ReadProgress; a plain read throws on
        /// a missing member, so files written before the change would then fail to load.
        /// </summary>
        private NrbfObject Progress(ProgressData p) =>
            new NrbfObject(ProgressDataType, Game)
                .Add(nameof(p.Level), NrbfMemberType.Int32, p.Level)
                .Add(nameof(p.Income), NrbfMemberType.Single, p.Income)
                .Add(nameof(p.TrapDamage), NrbfMemberType.Single, p.TrapDamage)
                .Add(nameof(p.ClickPower), NrbfMemberType.Single, p.ClickPower)
                .Add(nameof(p.Luck), NrbfMemberType.Single, p.Luck)
                .Add(nameof(p.SpawnRate), NrbfMemberType.Single, p.SpawnRate)
                .Add(nameof(p.GlobalUpgradePrice), NrbfMemberType.SystemClass(StatMapName(InGame(AlphabeticNotationType))), PriceMap(p.GlobalUpgradePrice))
                .Add(nameof(p.GlobalUpgradesLevel), NrbfMemberType.SystemClass(StatMapName(Int32Name)), LevelMap(p.GlobalUpgradesLevel))
                .Add(nameof(p.levelProgres), NumberType, Number(p.levelProgres))
                .Add(nameof(p.TrapSpeedLevel), NrbfMemberType.Int32, p.TrapSpeedLevel)
                .Add(nameof(p.TrapAddLevel), NrbfMemberType.Int32, p.TrapAddLevel)
                .Add(nameof(p.EnemyLevel), NrbfMemberType.Int32, p.EnemyLevel)
                .Add(nameof(p.DoubleGateTimeLeft), NrbfMemberType.Int64, p.DoubleGateTimeLeft)
                .Add(nameof(p.DoubleGateLastTimerTime), NrbfMemberType.Int64, p.DoubleGateLastTimerTime)
                .Add(nameof(p.DoubleMoneyTimeLeft), NrbfMemberType.Int64, p.DoubleMoneyTimeLeft)
                .Add(nameof(p.DoubleMoneyLastTimerTime), NrbfMemberType.Int64, p.DoubleMoneyLastTimerTime)
                .Add(nameof(p.RewardForLevelGived), NrbfMemberType.Class(IntSetName, SetLibrary), IntSet(p.RewardForLevelGived))
                .Add(nameof(p.InGameTutorialLevel), NrbfMemberType.Int32, p.InGameTutorialLevel)
                .Add(nameof(p.CompletedTutorials), NrbfMemberType.Class(IntSetName, SetLibrary), IntSet(p.CompletedTutorials));

        /// <summary>
        /// The declared type of a balance member; it must name the same type and library as the
        /// node that Number builds.
        /// </summary>
        private static NrbfMemberType NumberType => NrbfMemberType.Class(AlphabeticNotationType, Game);

        private static NrbfObject Number(AlphabeticNotation value) =>
            new NrbfObject(AlphabeticNotationType, Game, isValueType: true)
                .Add(nameof(AlphabeticNotation.coefficient), NrbfMemberType.Double, value.coefficient)
                .Add(nameof(AlphabeticNotation.magnitude), NrbfMemberType.Int32, value.magnitude);

        /// <summary>
        /// An enum is stored as a value-type record whose one member, value__, bears the name the
        /// runtime gives to the field holding an enum's number.
        /// </summary>
        private static NrbfObject Stat(GlobalStat stat) =>
            new NrbfObject(GlobalStatType, Game, isValueType: true).Add("value__", NrbfMemberType.Int32, (int)stat);

        /// <summary>
        /// A null map stays a null member, while an empty one becomes a record without pairs.
        /// Values are cast to object so that StatMap can serve both maps; they must fit the member
        /// type passed along with them.
        /// </summary>
        private NrbfObject? PriceMap(Dictionary<GlobalStat, AlphabeticNotation>? map) =>
            map is null ? null : StatMap(InGame(AlphabeticNotationType), NumberType, map.Select(e => (e.Key, (object)Number(e.Value))).ToList());

        private NrbfObject? LevelMap(Dictionary<GlobalStat, int>? map) =>
            map is null ? null : StatMap(Int32Name, NrbfMemberType.Int32, map.Select(e => (e.Key, (object)e.Value)).ToList());

        /// <summary>The runtime's own form of a dictionary: version, comparer, bucket count and the pairs, if any.</summary>
        private NrbfObject StatMap(string valueName, NrbfMemberType valueType, List<(GlobalStat Key, object Value)> entries)
        {
            // Version is the number of entries, as if each had been added once to a fresh
            // dictionary. Our own reader takes only KeyValuePairs and skips the other three
            // members.
            var map = new NrbfObject(StatMapName(valueName), null)
                .Add("Version", NrbfMemberType.Int32, entries.Count)
                .Add("Comparer", NrbfMemberType.For(_statComparer), _statComparer)
                .Add("HashSize", NrbfMemberType.Int32, BucketCount(entries.Count));
            // An empty map leaves the pairs out altogether, which the reader takes as empty.
            if (entries.Count > 0)
            {
                var pairName = StatPairName(valueName);
                var pairs = entries.Select(e => new NrbfObject(pairName, null, isValueType: true)
                    .Add("key", NrbfMemberType.Class(GlobalStatType, Game), Stat(e.Key))
                    .Add("value", valueType, e.Value)).ToList();
                map.Add("KeyValuePairs", NrbfMemberType.SystemClass(pairName + "[]"), new NrbfValueArray(NrbfMemberType.SystemClass(pairName), pairs));
            }

            return map;
        }

        /// <summary>The runtime's own form of a hash set: version, comparer, capacity and the elements, if any.</summary>
        private NrbfObject? IntSet(HashSet<int>? set)
        {
            if (set is null)
            {
                return null;
            }

            // Follows the pattern of StatMap, except that the type belongs to SetLibrary, where a
            // map passes null, and that the elements are bare Int32 values in a primitive array,
            // not records.
            var record = new NrbfObject(IntSetName, SetLibrary)
                .Add("Version", NrbfMemberType.Int32, set.Count)
                .Add("Comparer", NrbfMemberType.For(_intComparer), _intComparer)
                .Add("Capacity", NrbfMemberType.Int32, BucketCount(set.Count));
            if (set.Count > 0)
            {
                record.Add("Elements", NrbfMemberType.PrimitiveArray(NrbfPrimitiveType.Int32), new NrbfPrimitiveArray([.. set]));
            }

            return record;
        }

        /// <summary>A prime at least as large as the count, as a hash table of that many entries would have.</summary>
        private static int BucketCount(int count)
        {
            // No entries mean no buckets; without this case the search below would give 3.
            if (count == 0)
            {
                return 0;
            }

            // The search starts at an odd number of at least 3: 1 and 2 entries give 3, 4 gives 5,
            // and 8 starts at 9, which is divisible by 3, and ends at 11.
            var candidate = Math.Max(3, count) | 1;
            while (!IsPrime(candidate))
            {
                candidate += 2;
            }

            return candidate;
        }

        /// <summary>
        /// Expects an odd number of 3 or more, since it never tries 2 as a divisor; BucketCount
        /// keeps to that by stepping in twos. Stopping at the square root is enough: for 25, 3
        /// leaves a remainder and 5 divides it.
        /// </summary>
        private static bool IsPrime(int odd)
        {
            for (var divisor = 3; divisor * divisor <= odd; divisor += 2)
            {
                if (odd % divisor == 0)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
