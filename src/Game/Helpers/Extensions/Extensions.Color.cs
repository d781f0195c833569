using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class Extensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>Red, green and blue each anywhere from 0 to 1, opaque.</summary>
    public static Color RandomColor() => new(Rand.Range(0f, 1f), Rand.Range(0f, 1f), Rand.Range(0f, 1f), 1f);
}
