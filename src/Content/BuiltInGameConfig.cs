using Coinmill.Engine;
using PelmoraSpace;

namespace Coinmill.Content;

/// <summary>
/// The publisher configuration that ships with the game (Resources/GameConfig.json). It is the resource of this
/// build's game id and version, so with no server and no cache the ads still have their units.
/// </summary>
public static class BuiltInGameConfig
{
    private const string EmbeddedName = "Resources/GameConfig.json";

    public static void Register(ResourceCatalog resources, string gameId, string version) =>
        resources.Register(PelmoraRemoteConfig.ConfigName(gameId, version), ReadText);

    public static string ReadText()
    {
        using var stream = typeof(BuiltInGameConfig).Assembly.GetManifestResourceStream(EmbeddedName)
            ?? throw new InvalidOperationException($"The game was built without {EmbeddedName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
