/*
 * Reads SVG text from the assembly's embedded resources the first time a path is asked for and
 * keeps the resulting sprite for later requests. The named properties and outside callers go
 * through Get, which runs Load only when the path is not yet cached. A missing resource or an
 * unreadable size throws, and nothing is cached for that path.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Coinmill.Engine.UI;

namespace Coinmill.Content;

/// <summary>
/// The SVG sprites embedded in this assembly, by path below Sprites/ without the extension. A sprite's natural
/// size is its document's width and height.
/// </summary>
public static partial class Sprites
{
    /// <summary>
    /// Keyed by path alone, case-sensitively: the border given on the first request for a path
    /// stays with its sprite, and later borders are ignored. Threads racing on a new path may each
    /// run Load, but all receive the one stored sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new(StringComparer.Ordinal);

    public static Sprite ButtonGreen => Sliced("Kit/button_green");

    public static Sprite ButtonGrey => Sliced("Kit/button_grey");

    public static Sprite ButtonGold => Sliced("Kit/button_gold");

    public static Sprite ButtonViolet => Sliced("Kit/button_violet");

    public static Sprite ButtonOrange => Sliced("Kit/button_orange");

    public static Sprite ButtonBlue => Sliced("Kit/button_blue");

    public static Sprite ButtonRed => Sliced("Kit/button_red");

    public static Sprite Panel => Get("Kit/panel", new Vector4(72f, 72f, 72f, 72f));

    public static Sprite Card => Get("Kit/card", new Vector4(56f, 56f, 56f, 56f));

    public static Sprite Pill => Get("Kit/pill", new Vector4(46f, 46f, 46f, 46f));

    public static Sprite Coin => Get("Icons/coin");

    public static Sprite Gem => Get("Icons/gem");

    public static Sprite Ticket => Get("Icons/ticket");

    public static Sprite Blob => Get("Icons/blob");

    public static Sprite Saw => Get("Icons/saw");

    public static Sprite Bolt => Get("Icons/bolt");

    /// <summary>The sprite at that path, with nine-slice edges in design units where given.</summary>
    public static Sprite Get(string path, Vector4 border = default) => Loaded.GetOrAdd(path, p => Load(p, border));

    private static Sprite Sliced(string path) => Get(path, new Vector4(60f, 60f, 60f, 60f));

    private static Sprite Load(string path, Vector4 border)
    {
        var resource = $"Sprites/{path}.svg";
        using var stream = typeof(Sprites).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"There is no sprite {resource} in the content.");
        using var reader = new StreamReader(stream);
        var svg = reader.ReadToEnd();
        var size = SizePattern().Match(svg);
        if (!size.Success)
        {
            throw new InvalidOperationException($"The sprite {resource} gives no width and height.");
        }

        // The invariant culture keeps "12.5" reading as twelve and a half on systems that use a
        // decimal comma.
        var width = float.Parse(size.Groups["w"].Value, CultureInfo.InvariantCulture);
        var height = float.Parse(size.Groups["h"].Value, CultureInfo.InvariantCulture);
        return new Sprite(path, new Vector2(width, height), svg, border);
    }

    /// <summary>
    /// Width must come before height inside the opening svg tag, both in double quotes and made
    /// only of digits and dots, so "64px" or "100%" fails to match and Load throws. The whitespace
    /// before each name keeps stroke-width from being taken for width.
    /// </summary>
    [GeneratedRegex(@"<svg[^>]*?\swidth=""(?<w>[0-9.]+)""[^>]*?\sheight=""(?<h>[0-9.]+)""")]
    private static partial Regex SizePattern();
}
