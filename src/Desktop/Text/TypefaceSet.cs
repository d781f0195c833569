using SkiaSharp;

namespace Coinmill.Desktop.Text;

/// <summary>
/// The game's typeface and the system typefaces that stand in for characters it lacks.
/// A character that no typeface has resolves to none and is drawn as nothing.
/// </summary>
public sealed partial class TypefaceSet : IDisposable
{
    private readonly Lock _gate = new();
    private readonly Dictionary<int, SKTypeface?> _resolved = [];
    private readonly Dictionary<SKTypeface, SKFont> _probes = [];
    private bool _disposed;

    public TypefaceSet(SKTypeface primary)
    {
        ArgumentNullException.ThrowIfNull(primary);
        Primary = primary;
    }

    public SKTypeface Primary { get; }

    /// <summary>Inter Bold from the build output.</summary>
    public static TypefaceSet LoadInterBold()
    {
        ReadOnlyMemory<byte> ttf = InterTypeface.LoadBold();
        using SKData data = SKData.CreateCopy(ttf.Span);
        SKTypeface typeface = SKTypeface.FromData(data)
            ?? throw new InvalidDataException("The embedded typeface could not be read.");
        return new TypefaceSet(typeface);
    }

    /// <summary>The typeface that draws the character: the game's own if it has it, else a system one, else none.</summary>
    public SKTypeface? Resolve(int codePoint)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_resolved.TryGetValue(codePoint, out SKTypeface? known))
            {
                return known;
            }

            SKTypeface? found = Has(Primary, codePoint) ? Primary : FindFallback(codePoint);
            _resolved[codePoint] = found;
            return found;
        }
    }

    /// <summary>Whether the typeface is a stand-in lighter than bold, to be drawn emboldened.</summary>
    public bool NeedsEmbolden(SKTypeface typeface) => typeface != Primary && typeface.FontWeight < (int)SKFontStyleWeight.SemiBold;

    private bool Has(SKTypeface typeface, int codePoint)
    {
        if (!_probes.TryGetValue(typeface, out SKFont? probe))
        {
            probe = new SKFont(typeface);
            _probes[typeface] = probe;
        }

        return probe.ContainsGlyph(codePoint);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            foreach (SKFont probe in _probes.Values)
            {
                probe.Dispose();
            }

            DisposeFallbacks();
            Primary.Dispose();
        }
    }
}
