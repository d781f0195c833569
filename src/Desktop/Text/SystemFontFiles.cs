/*
 * Lists candidate font files for the fallback search, best first. Folders names the places to look
 * for several platforms, those that exist are walked, and the paths are filtered by extension and
 * sorted by Score, which judges by file name alone. Nothing is read until the caller starts
 * enumerating; the sort then needs the whole list before it yields the first path.
 */
namespace Coinmill.Desktop.Text;

/// <summary>Font files in the usual system and user folders, the likeliest stand-ins for a bold sans first.</summary>
public static class SystemFontFiles
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc", ".otc"];

    /// <summary>
    /// Distinct matters when folders coincide, as with XDG_DATA_HOME set to /usr/share. The ordinal
    /// tie-break keeps the order independent of how the file system lists files.
    /// </summary>
    public static IEnumerable<string> InPreferenceOrder() =>
        Folders()
            .Where(Directory.Exists)
            .SelectMany(EnumerateSafely)
            .Where(path => Extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
            .Distinct(StringComparer.Ordinal)
            .OrderByDescending(Score)
            .ThenBy(path => path, StringComparer.Ordinal);

    /// <summary>Higher is a better stand-in for the game's bold sans.</summary>
    public static int Score(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        int score = 0;
        score += Has(name, "Bold") && !Has(name, "SemiBold") && !Has(name, "ExtraBold") ? 4 : 0;
        score += Has(name, "Sans") ? 3 : 0;
        score += Has(name, "Noto") ? 1 : 0;
        score -= Has(name, "Serif") ? 3 : 0;
        score -= Has(name, "Mono") || Has(name, "Math") || Has(name, "Emoji") ? 4 : 0;
        score -= Has(name, "Italic") || Has(name, "Oblique") ? 5 : 0;
        score -= Has(name, "Light") || Has(name, "Thin") || Has(name, "Condensed") ? 2 : 0;
        return score;
    }

    private static bool Has(string name, string part) => name.Contains(part, StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<string> Folders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // An empty variable counts as unset and falls back to the folder under home.
        string data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg ? xdg : Path.Combine(home, ".local", "share");
        yield return Path.Combine(data, "fonts");
        yield return Path.Combine(home, ".fonts");
        yield return "/usr/local/share/fonts";
        yield return "/usr/share/fonts";
        yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        yield return "/System/Library/Fonts";
        yield return "/Library/Fonts";
    }

    private static IEnumerable<string> EnumerateSafely(string folder)
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 6 };
        try
        {
            // ToList walks the folder inside the try; a lazy sequence would throw later, outside
            // it. A folder that fails adds no files and the others still count.
            return Directory.EnumerateFiles(folder, "*", options).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
