namespace Coinmill.Engine;

/// <summary>What a run is given by whoever hosts it: the desktop, or a test driver with a clock of its own.</summary>
public sealed class RuntimeOptions
{
    /// <summary>The scene list; build index 0 is the first scene loaded.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required IDataFolder Data { get; init; }

    public IUtcClock Clock { get; init; } = new SystemUtcClock();

    public IHttp Http { get; init; } = new OfflineHttp();

    public int Seed { get; init; } = Environment.TickCount;

    public LoadHooks Hooks { get; init; } = new();

    /// <summary>The system language name, e.g. "English" or "German".</summary>
    public string SystemLanguage { get; init; } = "English";

    public string Version { get; init; } = "0.1.0";

    /// <summary>Turns sprites into pixels; none in a run with no renderer.</summary>
    public Rendering.ISpriteRasterizer? Sprites { get; init; }
}
