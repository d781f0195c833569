namespace Coinmill.Engine.Rendering;

/// <summary>A sky of three colours blended by the height of the view direction.</summary>
public sealed record SkyGradient
{
    public Color Top { get; init; } = Color.Hex("#5AA7E8");

    public Color Horizon { get; init; } = Color.Hex("#CFE8F2");

    public Color Bottom { get; init; } = Color.Hex("#8FB6C9");

    /// <summary>Above 1 the horizon band widens; below 1 it narrows.</summary>
    public float Exponent { get; init; } = 0.6f;
}
