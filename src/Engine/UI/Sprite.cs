using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// A picture drawn from SVG text. The renderer turns the document into pixels at whatever size it is shown,
/// so the interface stays sharp at any window size.
/// </summary>
public sealed class Sprite
{
    /// <summary>Made from an SVG document whose natural size, in design units, is <paramref name="size"/>.</summary>
    public Sprite(string name, Vector2 size, string svg, Vector4 border = default)
    {
        if (size.X <= 0f || size.Y <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "A sprite needs a positive size.");
        }

        Name = name;
        Size = size;
        Svg = svg;
        Border = border;
    }

    public string Name { get; }

    /// <summary>The size at which the sprite is shown by default, in design units.</summary>
    public Vector2 Size { get; }

    /// <summary>The SVG document text it is drawn from.</summary>
    public string Svg { get; }

    /// <summary>The nine-slice edges in design units: left, bottom, right, top. Zero where nothing is kept.</summary>
    public Vector4 Border { get; }

    public bool HasBorder => Border != Vector4.Zero;

    public override string ToString() => Name;
}
