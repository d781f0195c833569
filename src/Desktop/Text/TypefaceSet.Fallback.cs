using SkiaSharp;

namespace Coinmill.Desktop.Text;

public sealed partial class TypefaceSet
{
    /// <summary>
    /// Owns these typefaces: callers get them on loan until DisposeFallbacks runs.
    /// </summary>
    private readonly List<SKTypeface> _loadedFallbacks = [];
    /// <summary>
    /// Keeps its place between searches, so a file is not opened twice. If the third file served
    /// one character, the next search checks the loaded typefaces and goes on at the fourth.
    /// </summary>
    private IEnumerator<string>? _unscannedFiles;

    /// <summary>
    /// Asks the system font manager first. Where it knows no fonts (the Linux build of the native library
    /// carries no font configuration), looks through the font folders, best candidates first.
    /// </summary>
    private SKTypeface? FindFallback(int codePoint)
    {
        SKTypeface? matched = SKFontManager.Default.MatchCharacter(
            null, SKFontStyleWeight.Bold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, codePoint);
        // The match is checked for the glyph itself before it is accepted.
        if (matched is not null && Has(matched, codePoint))
        {
            _loadedFallbacks.Add(matched);
            return matched;
        }

        matched?.Dispose();
        foreach (SKTypeface loaded in _loadedFallbacks)
        {
            if (Has(loaded, codePoint))
            {
                return loaded;
            }
        }

        _unscannedFiles ??= SystemFontFiles.InPreferenceOrder().GetEnumerator();
        while (_unscannedFiles.MoveNext())
        {
            SKTypeface? typeface = TryLoad(_unscannedFiles.Current);
            if (typeface is null)
            {
                continue;
            }

            // Kept even if it lacks this character, because the scan does not come back to it and
            // a later character may need it.
            _loadedFallbacks.Add(typeface);
            if (Has(typeface, codePoint))
            {
                return typeface;
            }
        }

        return null;
    }

    private static SKTypeface? TryLoad(string path)
    {
        try
        {
            return SKTypeface.FromFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private void DisposeFallbacks()
    {
        _unscannedFiles?.Dispose();
        foreach (SKTypeface typeface in _loadedFallbacks)
        {
            typeface.Dispose();
        }

        _loadedFallbacks.Clear();
    }
}
