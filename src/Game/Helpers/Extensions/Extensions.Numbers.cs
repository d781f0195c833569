namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>The value's place between the old bounds (clamped), carried to the new bounds; truncated toward zero.</summary>
    public static int Remap(this int value, int oldMin, int oldMax, int newMin, int newMax) =>
        (int)Remap((float)value, oldMin, oldMax, newMin, newMax);

    /// <summary>The value's place between the old bounds (clamped), carried to the new bounds.</summary>
    public static float Remap(this float value, float oldMin, float oldMax, float newMin, float newMax)
    {
        var t = oldMin == oldMax ? 0f : Math.Clamp((value - oldMin) / (oldMax - oldMin), 0f, 1f);
        return newMin + (newMax - newMin) * t;
    }

    /// <summary>
    /// The number with the noun form that Russian-style counting takes after it: 1 and 21 take the form for one,
    /// 2 to 4 (and 22 to 24, ...) the form for two, the rest and 5 to 19 of every hundred the form for five.
    /// </summary>
    public static string DeclOfNum(this int number, string one, string two, string five, string format = "{0} {1}")
    {
        var lastTwo = number % 100;
        string form;
        if (lastTwo is >= 5 and <= 19)
        {
            form = five;
        }
        else
        {
            form = (number % 10) switch
            {
                1 => one,
                2 or 3 or 4 => two,
                _ => five,
            };
        }

        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, number, form);
    }
}
