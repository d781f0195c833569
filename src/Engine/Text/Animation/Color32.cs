namespace Coinmill.Engine.Text;

/// <summary>A colour with 8 bits a channel, as character colours are kept.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    /// <summary>Each channel rounded to the nearest of 256 steps; out-of-range values are clamped.</summary>
    public static Color32 FromColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public static implicit operator Color(Color32 color) => color.ToColor();

    public static explicit operator Color32(Color color) => FromColor(color);

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
