using System.Numerics;
using Coinmill.Engine.UI;

namespace Corvix.Helpers;

/// <summary>
/// The screen's safe area as anchors of the interface, its bottom raised by the height kept for a banner ad
/// (kept whether a banner shows or not). Computed before the first scene and again only when asked.
/// </summary>
public static class SafeArea
{
    public static Vector2 AnchorMin { get; private set; }

    public static Vector2 AnchorMax { get; private set; }

    /// <summary>The safe area last computed from, in screen units.</summary>
    public static Rect LastSafeArea { get; private set; }

    public static Vector2Int LastScreenSize { get; private set; }

    public static ScreenOrientation LastOrientation { get; private set; } = ScreenOrientation.Portrait;

    /// <summary>Computes again only when the safe area, the screen size or the orientation changed.</summary>
    public static void Refresh()
    {
        var safeArea = Screen.SafeArea;
        if (safeArea == LastSafeArea
            && Screen.Width == LastScreenSize.X
            && Screen.Height == LastScreenSize.Y
            && Screen.Orientation == LastOrientation)
        {
            return;
        }

        LastScreenSize = new Vector2Int(Screen.Width, Screen.Height);
        LastOrientation = Screen.Orientation;
        CalculateSafeArea(safeArea);
    }

    /// <summary>A zero screen keeps the anchors as they are; a safe area reported off the screen is not stored.</summary>
    public static void CalculateSafeArea(Rect safeArea)
    {
        LastSafeArea = safeArea;
        float width = Screen.Width;
        float height = Screen.Height;
        if (width < 1f || height < 1f)
        {
            return;
        }

        var banner = CalculateBannerHeight();
        var min = new Vector2(safeArea.X / width, (safeArea.Y + banner) / height);
        var max = new Vector2(safeArea.XMax / width, safeArea.YMax / height);
        if (min.X < 0f || min.Y < 0f || max.X < 0f || max.Y < 0f)
        {
            return;
        }

        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>The banner's height in screen units, by density and screen height; nothing for an unknown density.</summary>
    public static int CalculateBannerHeight()
    {
        // Ties go to the even number: 2.5 gives 2, 3.5 gives 4.
        var k = (int)MathF.Round(Screen.Dpi / 160f, MidpointRounding.ToEven);
        var height = Screen.Height;
        return height <= 400 * k ? 32 * k
            : height <= 720 * k ? 64 * k
            : height <= 896 * k ? 72 * k
            : 96 * k;
    }

    /// <summary>Back to the values before the first computation, for a new run.</summary>
    public static void Reset()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        LastSafeArea = Rect.Zero;
        LastScreenSize = default;
        LastOrientation = ScreenOrientation.Portrait;
    }
}
