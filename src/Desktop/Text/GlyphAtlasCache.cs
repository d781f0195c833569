namespace Coinmill.Desktop.Text;

/// <summary>
/// Atlases by pixel size and outline, so that text is drawn at the size the window really shows it.
/// Sizes are rounded to buckets; when there are too many, an atlas of a near size stands in, or else the least
/// recently used goes (for example after the window was resized). Main thread only.
/// </summary>
public sealed class GlyphAtlasCache : IDisposable
{
    /// <summary>Above this many pixels glyphs are drawn at this size and scaled up.</summary>
    public const int LargestPixelSize = 256;

    /// <summary>How far off the size a stand-in atlas may be when the cache is full, as a fraction.</summary>
    private const float NearSize = 0.1f;

    private readonly TypefaceSet _typefaces;
    private readonly int _capacity;
    private readonly Dictionary<(int Size, int OutlineQuarters), GlyphAtlas> _atlases = [];
    private long _clock;

    /// <param name="capacity">
    /// Atlases kept. A busy level shows about 47 size and outline pairs at once (the coin pop-ups grow through
    /// every size from 3 to 31 pixels); with 12 the cache dropped and redrew an atlas every few frames, and the
    /// dropped pages piled up as garbage by tens of megabytes.
    /// </param>
    public GlyphAtlasCache(TypefaceSet typefaces, int capacity = 48)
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
                // Full: text whose size is animating (a pop-up's punch) asks for a new size every frame, and
                // making an atlas for each pushed out the ones still in use. A near size serves while it moves.
                if (Nearest(size, quarters) is { } near)
                {
                    near.LastUse = ++_clock;
                    return near;
                }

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

    /// <summary>An atlas within a tenth of the size with the same outline width relative to it, or none.</summary>
    private GlyphAtlas? Nearest(int size, int quarters)
    {
        GlyphAtlas? best = null;
        var bestGap = float.MaxValue;
        foreach (var ((otherSize, otherQuarters), atlas) in _atlases)
        {
            var gap = MathF.Abs(otherSize - size) / size;
            var sameOutline = MathF.Abs((otherQuarters / (float)otherSize) - (quarters / (float)size)) < 0.02f;
            if (gap <= NearSize && sameOutline && gap < bestGap)
            {
                best = atlas;
                bestGap = gap;
            }
        }

        return best;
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
