using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>The look of one level scene: its ground and track colours, sky and light.</summary>
public sealed record LevelTheme
{
    public required string Name { get; init; }

    public required Color Ground { get; init; }

    public required Color GroundLight { get; init; }

    public required Color GroundDark { get; init; }

    public required Color Rim { get; init; }

    public required SkyGradient Sky { get; init; }

    public required Color SunColor { get; init; }

    public float SunIntensity { get; init; } = 1.15f;

    public required Color AmbientSky { get; init; }

    public required Color AmbientGround { get; init; }
}
