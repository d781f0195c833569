using System.Globalization;

namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>Shuffles the list in place (Fisher–Yates from the end) with a fresh random source; returns the list.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        var random = new Random();
        var n = list.Count;
        while (n > 1)
        {
            var k = random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }

        return list;
    }

    public static void Populate<T>(this T[] array, T value)
    {
        for (var i = 0; i < array.Length; i++)
        {
            array[i] = value;
        }
    }

    /// <summary>"[ a, b, c ]".</summary>
    public static string Print<T>(this IEnumerable<T> list) =>
        "[ " + string.Join(", ", list.Select(static e => string.Format(CultureInfo.InvariantCulture, "{0}", e))) + " ]";
}
