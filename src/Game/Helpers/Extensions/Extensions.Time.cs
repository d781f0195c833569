using System.Globalization;

namespace Corvix.Helpers;

public static partial class Extensions
{
    private const long TicksPerSecond = 10_000_000;

    private static readonly DateTime UnixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds since 0001-01-01 00:00:00.</summary>
    public static long InSeconds(this DateTime dateTime) => dateTime.Ticks / TicksPerSecond;

    /// <summary>1970-01-01 00:00:00 UTC plus the seconds.</summary>
    public static DateTime ConvertFromTimestamp(long seconds) => UnixEpoch.AddSeconds(seconds);

    /// <summary>Seconds since 1970-01-01 00:00:00, to the nearest whole one; throws when that leaves the 32-bit range.</summary>
    public static int ConvertToTimestamp(this DateTime dateTime) =>
        checked((int)Math.Round((dateTime - UnixEpoch).TotalSeconds, MidpointRounding.ToEven));

    /// <summary>"d:h:mm:ss", "h:mm:ss" or "m:ss", whichever the span needs, with the given separator.</summary>
    public static string FormatedDateTime(this TimeSpan span, string separator = ":")
    {
        var culture = CultureInfo.InvariantCulture;
        var minutes = span.Minutes.ToString("00", culture);
        var seconds = span.Seconds.ToString("00", culture);
        if (span.Days >= 1)
        {
            return string.Concat(span.Days.ToString(culture), separator, span.Hours.ToString(culture), separator, minutes, separator, seconds);
        }

        if (span.Hours >= 1)
        {
            return string.Concat(span.Hours.ToString(culture), separator, minutes, separator, seconds);
        }

        return string.Concat(span.Minutes.ToString(culture), separator, seconds);
    }
}
