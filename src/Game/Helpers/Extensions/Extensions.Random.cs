using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>True with the given chance (clamped to 0..1).</summary>
    public static bool RandomBool(float probability = 0.5f) => Rand.Range(0f, 1f) < Math.Clamp(probability, 0f, 1f);

    /// <summary>1 with the given chance, else −1.</summary>
    public static int RandomSign(float probability = 0.5f) => RandomBool(probability) ? 1 : -1;

    /// <summary>A whole number from min to max − 1 that is not the excluded one, each equally likely.</summary>
    public static int RandomRangeWithout(int min, int max, int excluded)
    {
        if (excluded < min || excluded > max - 1)
        {
            return Rand.Range(min, max);
        }

        var drawn = Rand.Range(min, max - 1);
        return drawn >= excluded ? drawn + 1 : drawn;
    }

    /// <summary>A float from x to y, both included.</summary>
    public static float GetRandom(this Vector2 range) => Rand.Range(range.X, range.Y);

    /// <summary>One element chosen evenly; the type's empty value for an empty collection.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> collection)
    {
        var list = collection as IReadOnlyList<T> ?? [.. collection];
        return list.Count == 0 ? default : list[Rand.Range(0, list.Count)];
    }

    /// <summary>An index chosen evenly; −1 for an empty list.</summary>
    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => list.Count == 0 ? -1 : Rand.Range(0, list.Count);

    /// <summary>An index chosen evenly, other than the excluded one; −1 for an empty list.</summary>
    public static int GetRandomIndexWithout<T>(this IReadOnlyList<T> list, int excludedIndex = -1) =>
        list.Count == 0 ? -1 : RandomRangeWithout(0, list.Count, excludedIndex);
}
