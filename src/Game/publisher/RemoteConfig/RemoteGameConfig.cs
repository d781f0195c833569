namespace PelmoraSpace;

/// <summary>
/// The game's part of the remote configuration. The values here are the built-in defaults, in force until a
/// configuration arrives.
/// </summary>
public sealed class RemoteGameConfig
{
    /// <summary>The coin goal of each level, as JSON text: 15K, 600K, 1.5M and 4M for levels 1 to 4.</summary>
    public string LevelData =
        "{\"LevelGoals\":[" +
        "{\"Level\":1,\"Goal\":{\"coefficient\":15.0,\"magnitude\":1}}," +
        "{\"Level\":2,\"Goal\":{\"coefficient\":600.0,\"magnitude\":1}}," +
        "{\"Level\":3,\"Goal\":{\"coefficient\":1.5,\"magnitude\":2}}," +
        "{\"Level\":4,\"Goal\":{\"coefficient\":4.0,\"magnitude\":2}}]}";
}
