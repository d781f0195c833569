using Corvix.Helpers.SaveData;

namespace Corvix.SaveLoad;

/// <summary>
/// The save files' object graphs in the binary object-graph format. The class and member names are the files'
/// own and stay fixed; the C# classes may move freely.
/// </summary>
internal static partial class SaveFileFormat
{
    public const string SaveDataType = "SaveLoadSystem.SaveData";
    public const string ResourcesDataType = "SaveLoadSystem.ResourcesData";
    public const string ProgressDataType = "SaveLoadSystem.ProgressData";
    public const string SettingsDataType = "SaveLoadSystem.SettingsData";
    public const string AlphabeticNotationType = "LargeNumbers.AlphabeticNotation";
    public const string GlobalStatType = "GlobalStat";

    /// <summary>The library our own record types are said to come from.</summary>
    public const string GameLibraryName = "Coinmill.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The library of the generic hash set, under the name the format's peers know it by.</summary>
    public const string SetLibraryName = "System.Core, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private const string Int32Name = "System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string Generic = "System.Collections.Generic.";

    private static readonly NrbfLibrary Game = new(GameLibraryName);
    private static readonly NrbfLibrary SetLibrary = new(SetLibraryName);

    private static string InGame(string typeName) => typeName + ", " + GameLibraryName;

    private static string StatMapName(string valueName) => $"{Generic}Dictionary`2[[{InGame(GlobalStatType)}],[{valueName}]]";

    private static string StatPairName(string valueName) => $"{Generic}KeyValuePair`2[[{InGame(GlobalStatType)}],[{valueName}]]";

    private static string StatComparerName => $"{Generic}EnumEqualityComparer`1[[{InGame(GlobalStatType)}]]";

    private static string IntSetName => $"{Generic}HashSet`1[[{Int32Name}]]";

    private static string IntComparerName => $"{Generic}GenericEqualityComparer`1[[{Int32Name}]]";
}
