namespace Coinmill.Desktop.Text;

/// <summary>
/// Atlases by pixel size and outline, so that text is drawn at the size the window really shows it.
/// Sizes are rounded to buckets; the least recently used atlases go when there are too many,
/// for example after the window was resized. Main thread only.
/// </summary>
public sealed class GlyphAtlasCache : IDisposable
{
    /// <summary>Above this many pixels glyphs are drawn at this size and scaled up.</summary>
    public const int LargestPixelSize = 256;

    private readonly TypefaceSet _typefaces;
    private readonly int _capacity;
    private readonly Dictionary<(int Size, int OutlineQuarters), GlyphAtlas> _atlases = [];
    private long _clock;

    public GlyphAtlasCache(TypefaceSet typefaces, int capacity = 12)
    {
        ArgumentNullException.ThrowIfNull(typefaces);
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _typefaces = typefaces;
        _capacity = capacity;
    }

    /// <summary>Grows whenever atlases are dropped, so that anyone holding their glyphs knows to look again.</summary>
    public int Generation { get; private set; }

    /// <summary>Raised for each page of a dropped atlas; free its texture.</summary>
    public event Action<AtlasPage>? PageRetired;

    /// <summary>The atlas for text shown at <paramref name="pixelSize"/> with an outline of <paramref name="outlineEms"/> of that size.</summary>
    public GlyphAtlas For(float pixelSize, float outlineEms)
    {
        int size = Bucket(pixelSize);
        // Outline widths in quarter pixels, so that near-equal widths share an atlas.
        int quarters = (int)MathF.Round(Math.Max(0f, outlineEms) * size * 4f);
        var key = (size, quarters);
        if (!_atlases.TryGetValue(key, out GlyphAtlas? atlas))
        {
            if (_atlases.Count >= _capacity)
            {
                DropLeastRecentlyUsed();
            }

            atlas = new GlyphAtlas(_typefaces, size, quarters / 4f);
            _atlases[key] = atlas;
        }

        atlas.LastUse = ++_clock;
        return atlas;
    }

    /// <summary>
    /// The pixel size actually rasterized for a requested one: whole pixels up to 64, then steps of 2
    /// up to 128 and of 4 beyond, so that glyphs are never scaled by more than about 2 %.
    /// </summary>
    public static int Bucket(float pixelSize)
    {
        if (!float.IsFinite(pixelSize) || pixelSize < 1f)
        {
            return 1;
        }

        int step = pixelSize <= 64f ? 1 : pixelSize <= 128f ? 2 : 4;
        int size = (int)MathF.Round(pixelSize / step) * step;
        return Math.Clamp(size, 1, LargestPixelSize);
    }

    private void DropLeastRecentlyUsed()
    {
        var oldest = _atlases.MinBy(pair => pair.Value.LastUse);
        _atlases.Remove(oldest.Key);
        Retire(oldest.Value);
        Generation++;
    }

    private void Retire(GlyphAtlas atlas)
    {
        atlas.Dispose();
        foreach (AtlasPage page in atlas.Pages)
        {
            PageRetired?.Invoke(page);
        }
    }

    public void Dispose()
    {
        foreach (GlyphAtlas atlas in _atlases.Values)
        {
            Retire(atlas);
        }

        _atlases.Clear();
        Generation++;
    }
}
