/*
 * Holds a colour as four floats and builds, blends and scales it. Nothing here clamps a channel,
 * so products, scaling and unclamped blends can leave the 0 to 1 range; Lerp limits its weight,
 * not its inputs. Hex and FromHsv turn other notations into the same four channels.
 */
using System.Globalization;
using System.Numerics;

namespace Coinmill.Engine;

/// <summary>A colour with red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromVector4(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Mathx.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t,
        from.G + (to.G - from.G) * t,
        from.B + (to.B - from.B) * t,
        from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        var digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8))
        {
            throw new FormatException($"'{hex}' is not a #RRGGBB colour.");
        }

        // Two hex digits make one channel: "#FF8000" gives 1, 128/255 (about 0.502) and 0, with
        // alpha 1. A non-hex character makes int.Parse throw FormatException too.
        float Channel(int at) => int.Parse(digits.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Channel(0), Channel(2), Channel(4), digits.Length == 8 ? Channel(6) : 1f);
    }

    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Hue is in turns and wraps. The remainder keeps its sign in C#, hence the added 1: -0.25
        // becomes 0.75, then 4.5, so sector 4 with f 0.5. At full saturation and value that gives
        // (0.5, 0, 1).
        hue = (hue % 1f + 1f) % 1f * 6f;
        var sector = (int)MathF.Floor(hue);
        var f = hue - sector;
        var p = value * (1f - saturation);
        var q = value * (1f - saturation * f);
        var t = value * (1f - saturation * (1f - f));
        return sector switch
        {
            0 => new Color(value, t, p),
            1 => new Color(q, value, p),
            2 => new Color(p, value, t),
            3 => new Color(p, q, value),
            4 => new Color(t, p, value),
            _ => new Color(value, p, q),
        };
    }
}
