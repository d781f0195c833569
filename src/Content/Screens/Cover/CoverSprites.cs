/*
 * Supplies the cover screens with their pictures, each a fixed pair of resource name and size. A
 * property calls Get, which looks in a shared cache and has Read pull the SVG text out of the
 * assembly only when the name is not there yet. Loading is lazy, so a missing resource shows up at
 * the first use of its property, not at start-up.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Cover;

/// <summary>The covers' SVG sprites, read once from the assembly. Sizes are the sprites' own, in design units.</summary>
public static class CoverSprites
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new(StringComparer.Ordinal);

    public static Sprite Blob => Get("blob", new(360f, 330f));

    public static Sprite Card => Get("card", new(760f, 820f));

    public static Sprite Spinner => Get("spinner", new(420f, 420f));

    public static Sprite Glow => Get("glow", new(1080f, 1920f));

    public static Sprite TileViolet => Get("tile-violet", new(120f, 120f));

    public static Sprite TilePlum => Get("tile-plum", new(120f, 120f));

    public static Sprite TileCoin => Get("tile-coin", new(120f, 120f));

    public static Sprite TileDot => Get("tile-dot", new(120f, 120f));

    public static Sprite Stripes => Get("stripes", new(3400f, 1920f));

    public static Sprite Disc => Get("disc", new(512f, 512f));

    public static Sprite Ring => Get("ring", new(512f, 512f));

    public static Sprite Stage => Get("stage", new(1080f, 1920f));

    public static Sprite DrapeFrontLeft => Get("drape-front-left", new(640f, 1920f));

    public static Sprite DrapeFrontRight => Get("drape-front-right", new(640f, 1920f));

    public static Sprite DrapeBackLeft => Get("drape-back-left", new(640f, 1920f));

    public static Sprite DrapeBackRight => Get("drape-back-right", new(640f, 1920f));

    public static Sprite JellyTop => Get("jelly-top", new(1080f, 2240f));

    public static Sprite JellyBottom => Get("jelly-bottom", new(1080f, 2240f));

    public static Sprite ButtonGreen => Get("button-green", new(360f, 130f));

    public static Sprite Band => Get("band", new(1080f, 240f));

    /// <summary>
    /// The name alone is the key, so the size given on the first call stays for good. Two threads
    /// racing on a new name may both read the file, but both get the one stored sprite. If Read
    /// throws, nothing is stored and the next call tries again.
    /// </summary>
    private static Sprite Get(string name, Vector2 size) => Loaded.GetOrAdd(name, key => new Sprite("Cover/" + key, size, Read(key)));

    private static string Read(string name)
    {
        // "blob" becomes Sprites/Cover/blob.svg, which must match the embedded resource's name
        // exactly, case included.
        var resource = $"Sprites/Cover/{name}.svg";
        using var stream = typeof(CoverSprites).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The sprite {resource} is not in the content assembly.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
