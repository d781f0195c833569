using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.SceneFader;

/// <summary>
/// The few shared helpers the looks need. They match the game's general helpers (in-place shuffle, random pick
/// of a range, alpha of a graphic) and can give way to them.
/// </summary>
internal static class FaderHelpers
{
    /// <summary>Fisher–Yates from the end with a fresh source each call.</summary>
    public static void ShuffleInPlace<T>(IList<T> list)
    {
        var random = new Random();
        var n = list.Count;
        while (n > 1)
        {
            var k = random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>A float between the range's x and y, both included.</summary>
    public static float RandomIn(System.Numerics.Vector2 range) => Rand.Range(range.X, range.Y);

    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>The text, then 0 to 3 dots that cycle with the game clock.</summary>
    public static string LoadingText(string text, float dotsSpeed, float time)
    {
        var dots = (int)MathF.Floor(time * dotsSpeed % 4f);
        return text + new string('.', Math.Clamp(dots, 0, 3));
    }
}
