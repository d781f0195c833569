// Reads and writes the save files with the serializer of another runtime of the format, to check that both sides
// understand each other. Run by scripts/nrbf-peer-check; not part of the build.
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace LargeNumbers
{
    /// <summary>
    /// BinaryFormatter stores type and field names in the stream and matches them on reading. The
    /// namespace, names and field types of these records are therefore part of the file format, odd
    /// spellings included.
    /// </summary>
    [Serializable]
    public struct AlphabeticNotation
    {
        public double coefficient;
        public int magnitude;
        public AlphabeticNotation(double c, int m) { coefficient = c; magnitude = m; }
        /// <summary>
        /// The "R" format keeps enough digits to restore the same double, so equal text means equal
        /// coefficients: 12.5 and 3 print as 12.5e3.
        /// </summary>
        public override string ToString() { return coefficient.ToString("R", CultureInfo.InvariantCulture) + "e" + magnitude; }
    }
}

/// <summary>
/// Declared outside any namespace, because the full type name goes into the stream. The stream
/// holds the number, while the dump prints the name, so renumbering a member would change the
/// meaning of a file.
/// </summary>
[Serializable]
public enum GlobalStat { Income = 0, TrapDamage = 1, ClickPower = 2, Luck = 3, SpawnRate = 4 }

namespace SaveLoadSystem
{
    using LargeNumbers;

    /// <summary>
    /// The formatter creates objects without running constructors or initialisers. The defaults in
    /// these classes thus apply to objects made with new, as in Sample, and not to what is read
    /// from a file.
    /// </summary>
    [Serializable]
    public class SaveData { public ResourcesData Resources = new ResourcesData(); public ProgressData Progress = new ProgressData(); }

    [Serializable]
    public class ResourcesData { public AlphabeticNotation Coins; public AlphabeticNotation Gems; public AlphabeticNotation Tickets; }

    [Serializable]
    public class ProgressData
    {
        public int Level = 1;
        public float Income = 1f, TrapDamage = 1f, ClickPower = 1f, Luck = 1f, SpawnRate = 1f;
        /// <summary>
        /// Dictionaries and hash sets restore their entries in a callback at the end of
        /// deserialization, so they can be relied on only once Deserialize has returned.
        /// </summary>
        public Dictionary<GlobalStat, AlphabeticNotation> GlobalUpgradePrice = new Dictionary<GlobalStat, AlphabeticNotation>();
        public Dictionary<GlobalStat, int> GlobalUpgradesLevel = new Dictionary<GlobalStat, int>();
        public AlphabeticNotation levelProgres;
        public int TrapSpeedLevel = 1, TrapAddLevel = 1, EnemyLevel = 1;
        public long DoubleGateTimeLeft, DoubleGateLastTimerTime, DoubleMoneyTimeLeft, DoubleMoneyLastTimerTime;
        public HashSet<int> RewardForLevelGived = new HashSet<int>();
        public int InGameTutorialLevel;
        public HashSet<int> CompletedTutorials = new HashSet<int>();
    }

    /// <summary>
    /// The root of a file of its own, which is how the read mode tells settings from a saved game.
    /// </summary>
    [Serializable]
    public class SettingsData { public bool SoundEnabled = true, VibrationEnabled = true, AutoQualitySettings = true; public int QualitySettings = 2; }
}

// Finds the game's record types in this program, whatever library the file names.
sealed class AnyLibraryBinder : SerializationBinder
{
    /// <summary>
    /// Compared and replaced as exact text, so it must equal the library identity in the file down
    /// to the version.
    /// </summary>
    const string Game = "Coinmill.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// The game's library can appear in two places. A plain record names it in assemblyName, but a
    /// dictionary belongs to a system library and names the game only inside its type arguments, as
    /// for GlobalStat in GlobalUpgradePrice. Hence the replacement within typeName as well as the
    /// comparison of assemblyName.
    /// </summary>
    public override Type BindToType(string assemblyName, string typeName)
    {
        string own = typeof(AnyLibraryBinder).Assembly.FullName;
        typeName = typeName.Replace(Game, own);
        if (assemblyName == Game) assemblyName = own;
        // The final true makes an unknown type throw here, with its name, instead of giving null.
        return Type.GetType(typeName + ", " + assemblyName, true);
    }
}

static class PeerCheck
{
    static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Needs the mode and then the path. An unknown mode touches no file and returns 2.
        string mode = args[0], path = args[1];
        var formatter = new BinaryFormatter { Binder = new AnyLibraryBinder() };
        switch (mode)
        {
            case "read":
                using (var stream = File.OpenRead(path))
                {
                    object root = formatter.Deserialize(stream);
                    // The casts choose the Dump overload at compile time. A root that is neither
                    // record fails the second cast.
                    Console.WriteLine(root is SaveLoadSystem.SaveData ? Dump((SaveLoadSystem.SaveData)root) : Dump((SaveLoadSystem.SettingsData)root));
                }
                return 0;
            case "write-game":
                // Written without the binder, so the stream carries this program's own library
                // name and the reader on the other side has to map it.
                using (var stream = File.Create(path)) new BinaryFormatter().Serialize(stream, Sample());
                return 0;
            case "write-settings":
                // Three of the four values differ from their defaults, so a reader that left the
                // defaults in place would show in the dump.
                using (var stream = File.Create(path))
                    new BinaryFormatter().Serialize(stream, new SaveLoadSystem.SettingsData { SoundEnabled = false, AutoQualitySettings = false, QualitySettings = 1 });
                return 0;
        }
        return 2;
    }

    /// <summary>
    /// Builds a saved game with mostly non-default values. It also covers special cases: 1.1f has
    /// no exact binary form, the Luck level is zero, and CompletedTutorials stays empty.
    /// </summary>
    static SaveLoadSystem.SaveData Sample()
    {
        var data = new SaveLoadSystem.SaveData();
        data.Resources.Coins = new LargeNumbers.AlphabeticNotation(12.5, 3);
        data.Resources.Gems = new LargeNumbers.AlphabeticNotation(40, 0);
        data.Resources.Tickets = new LargeNumbers.AlphabeticNotation(2, 0);
        var p = data.Progress;
        p.Level = 12; p.Income = 5f; p.TrapDamage = 2f; p.ClickPower = 1.1f; p.Luck = 1f; p.SpawnRate = 3f;
        p.GlobalUpgradePrice[GlobalStat.Income] = new LargeNumbers.AlphabeticNotation(35, 0);
        p.GlobalUpgradePrice[GlobalStat.TrapDamage] = new LargeNumbers.AlphabeticNotation(35, 0);
        p.GlobalUpgradePrice[GlobalStat.ClickPower] = new LargeNumbers.AlphabeticNotation(35, 0);
        p.GlobalUpgradePrice[GlobalStat.Luck] = new LargeNumbers.AlphabeticNotation(20, 0);
        p.GlobalUpgradePrice[GlobalStat.SpawnRate] = new LargeNumbers.AlphabeticNotation(200, 0);
        p.GlobalUpgradesLevel[GlobalStat.Income] = 2;
        p.GlobalUpgradesLevel[GlobalStat.TrapDamage] = 1;
        p.GlobalUpgradesLevel[GlobalStat.ClickPower] = 1;
        p.GlobalUpgradesLevel[GlobalStat.Luck] = 0;
        p.GlobalUpgradesLevel[GlobalStat.SpawnRate] = 1;
        p.levelProgres = new LargeNumbers.AlphabeticNotation(7.25, 2);
        p.TrapSpeedLevel = 4; p.TrapAddLevel = 3; p.EnemyLevel = 5;
        // 63900000000 is beyond the 32-bit range, so a reader that narrowed the timers would print
        // another number.
        p.DoubleGateTimeLeft = 30; p.DoubleGateLastTimerTime = 63900000000L;
        p.DoubleMoneyTimeLeft = 0; p.DoubleMoneyLastTimerTime = 63900000100L;
        p.RewardForLevelGived.Add(5); p.RewardForLevelGived.Add(10);
        p.InGameTutorialLevel = 2;
        return data;
    }

    /// <summary>
    /// Gives one line per field or group, so that dumps from two runtimes can be compared as text.
    /// The sets are sorted because their enumeration order is not guaranteed; the dictionaries
    /// print in the order they enumerate, which makes that order part of the comparison.
    /// </summary>
    static string Dump(SaveLoadSystem.SaveData d)
    {
        var p = d.Progress;
        var lines = new List<string>
        {
            "Coins=" + d.Resources.Coins, "Gems=" + d.Resources.Gems, "Tickets=" + d.Resources.Tickets,
            "Level=" + p.Level,
            "Stats=" + string.Join(",", new[] { p.Income, p.TrapDamage, p.ClickPower, p.Luck, p.SpawnRate }.Select(f => f.ToString("R", CultureInfo.InvariantCulture))),
            "GlobalUpgradePrice=" + string.Join(",", p.GlobalUpgradePrice.Select(e => e.Key + ":" + e.Value)),
            "GlobalUpgradesLevel=" + string.Join(",", p.GlobalUpgradesLevel.Select(e => e.Key + ":" + e.Value)),
            "levelProgres=" + p.levelProgres,
            "CoinUpgrades=" + p.TrapSpeedLevel + "," + p.TrapAddLevel + "," + p.EnemyLevel,
            "Timers=" + p.DoubleGateTimeLeft + "," + p.DoubleGateLastTimerTime + "," + p.DoubleMoneyTimeLeft + "," + p.DoubleMoneyLastTimerTime,
            "RewardForLevelGived=" + string.Join(",", p.RewardForLevelGived.OrderBy(x => x)),
            "InGameTutorialLevel=" + p.InGameTutorialLevel,
            "CompletedTutorials=" + string.Join(",", p.CompletedTutorials.OrderBy(x => x)),
        };
        return string.Join("\n", lines);
    }

    /// <summary>
    /// The sample settings give Sound=False, Vibration=True, AutoQuality=False and Quality=1.
    /// </summary>
    static string Dump(SaveLoadSystem.SettingsData s)
    {
        return "Sound=" + s.SoundEnabled + "\nVibration=" + s.VibrationEnabled + "\nAutoQuality=" + s.AutoQualitySettings + "\nQuality=" + s.QualitySettings;
    }
}
