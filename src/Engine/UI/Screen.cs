using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.UI;

/// <summary>
/// Facts about the game's screen. It is always <see cref="DesignWidth"/> × <see cref="DesignHeight"/> design
/// units at <see cref="DesignDpi"/>, origin bottom left, y up; the window scales and letterboxes it.
/// </summary>
public static class Screen
{
    public const int DesignWidth = (int)DesignScreen.Width;
    public const int DesignHeight = (int)DesignScreen.Height;
    public const float DesignDpi = DesignScreen.Dpi;

    /// <summary>Used when the display reports no refresh rate.</summary>
    public const int FallbackRefreshRate = 60;

    private static Rect? _safeArea;
    private static int _refreshRate = FallbackRefreshRate;

    public static int Width { get; set; } = DesignWidth;

    public static int Height { get; set; } = DesignHeight;

    public static float Dpi { get; set; } = DesignDpi;

    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>The part of the screen free of cut-outs, in design units; the whole screen unless the desktop sets it.</summary>
    public static Rect SafeArea
    {
        get => _safeArea ?? new Rect(0f, 0f, Width, Height);
        set => _safeArea = value;
    }

    /// <summary>Frames a second of the display; a reading of zero or less falls back to 60.</summary>
    public static int RefreshRate
    {
        get => _refreshRate;
        set => _refreshRate = value > 0 ? value : FallbackRefreshRate;
    }

    public static System.Numerics.Vector2 Size => new(Width, Height);

    /// <summary>Puts every value back to the design screen, for a new run.</summary>
    public static void Reset()
    {
        Width = DesignWidth;
        Height = DesignHeight;
        Dpi = DesignDpi;
        Orientation = ScreenOrientation.Portrait;
        _safeArea = null;
        _refreshRate = FallbackRefreshRate;
    }
}
