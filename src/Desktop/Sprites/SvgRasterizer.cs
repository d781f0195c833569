using Coinmill.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Coinmill.Desktop.Sprites;

/// <summary>
/// Turns SVG sprites into RGBA bitmaps at exact pixel sizes. Parsed pictures are kept by name and bitmaps by
/// name and size, so a sprite is parsed once and drawn once per size. Safe to call from any thread.
/// </summary>
public sealed class SvgRasterizer : IDisposable
{
    // Pays the library's start-up cost on a throwaway drawing.
    private const string WarmUpSvg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><rect x='1' y='1' width='6' height='6' rx='2' fill='#fc0' stroke='#420'/></svg>";

    private readonly Lock _gate = new();
    private readonly Dictionary<string, SKPicture> _pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Name, int Width, int Height), Texture> _images = [];
    private bool _disposed;

    /// <summary>Parses and draws a tiny sprite; run it off the first frame, for example with Task.Run at start.</summary>
    public void WarmUp()
    {
        // Under the gate, so that a sprite asked for meanwhile waits instead of racing the library's set-up.
        lock (_gate)
        {
            using var svg = new SKSvg();
            SKPicture? picture = svg.FromSvg(WarmUpSvg);
            if (picture is not null)
            {
                Draw(picture, 8, 8);
            }
        }
    }

    /// <summary>The sprite stretched to exactly <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    /// <param name="open">Opens the SVG; called only the first time the name is seen.</param>
    public Texture Rasterize(string name, Func<Stream> open, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(open);
        return Rasterize(name, open, static opener => opener(), width, height);
    }

    /// <summary>The sprite from its SVG text.</summary>
    public Texture Rasterize(string name, string svg, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(svg);
        return Rasterize(name, svg, static text => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text)), width, height);
    }

    /// <summary>Forgets the bitmaps of every size, for example after the window was resized; parsed sprites stay.</summary>
    public void ClearBitmaps()
    {
        lock (_gate)
        {
            _images.Clear();
        }
    }

    // Called with the gate held.
    /// <summary>
    /// The one lookup both overloads share. Asked for every sprite of every frame, so the source travels beside a
    /// static opener instead of in a closure: a bitmap already made costs nothing to hand back.
    /// </summary>
    private Texture Rasterize<TSource>(string name, TSource source, Func<TSource, Stream> open, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_images.TryGetValue((name, width, height), out Texture? cached))
            {
                return cached;
            }

            Texture image = Draw(Picture(name, source, open), width, height);
            _images[(name, width, height)] = image;
            return image;
        }
    }

    private SKPicture Picture<TSource>(string name, TSource source, Func<TSource, Stream> open)
    {
        if (_pictures.TryGetValue(name, out SKPicture? known))
        {
            return known;
        }

        using Stream stream = open(source);
        using var svg = new SKSvg();
        SKPicture loaded = svg.Load(stream) ?? throw new InvalidDataException($"Sprite {name} is not a drawable SVG.");
        // The picture outlives the loader, so keep a copy it does not own.
        SKPicture picture = Record(loaded);
        if (picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            picture.Dispose();
            throw new InvalidDataException($"Sprite {name} has no size.");
        }

        _pictures[name] = picture;
        return picture;
    }

    private static SKPicture Record(SKPicture source)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(source.CullRect);
        canvas.DrawPicture(source);
        return recorder.EndRecording();
    }

    private static Texture Draw(SKPicture picture, int width, int height)
    {
        SKRect bounds = picture.CullRect;
        var premultiplied = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(premultiplied);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }

        byte[] pixels = new byte[width * height * 4];
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* target = pixels)
            {
                if (!bitmap.PeekPixels().ReadPixels(straight, (IntPtr)target, width * 4))
                {
                    throw new InvalidOperationException("Could not read the drawn sprite back.");
                }
            }
        }

        return new Texture(width, height, pixels);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            foreach (SKPicture picture in _pictures.Values)
            {
                picture.Dispose();
            }

            _pictures.Clear();
            _images.Clear();
        }
    }
}
