using Coinmill.Engine;
using Coinmill.Services.Host;

namespace Coinmill.Services;

/// <summary>What the program hands the game: its settings and the outside world it may touch.</summary>
public sealed record GameHost
{
    public required AppSettings Settings { get; init; }

    public required IDataFolder Data { get; init; }

    public IUtcClock Clock { get; init; } = new SystemUtcClock();

    public IHttp Http { get; init; } = new OfflineHttp();

    public int Seed { get; init; } = Environment.TickCount;

    public string SystemLanguage { get; init; } = "English";

    public string Version { get; init; } = "0.1.0";

    /// <summary>Turns sprites into pixels; none when there is no renderer.</summary>
    public Coinmill.Engine.Rendering.ISpriteRasterizer? Sprites { get; init; }

    /// <summary>The publisher's host; none means the local one that keeps everything on this machine.</summary>
    public IPublisherHost? Publisher { get; init; }
}
