using Coinmill.Engine;

namespace Corvix.Helpers;

/// <summary>A colour as four plain floats, for data that is written to disk.</summary>
[Serializable]
public class ColorSerializable
{
    public float r;
    public float g;
    public float b;
    public float a;

    public ColorSerializable(Color color)
    {
        r = color.R;
        g = color.G;
        b = color.B;
        a = color.A;
    }

    public Color ToColor() => new(r, g, b, a);
}
