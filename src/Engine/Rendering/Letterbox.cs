using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>
/// Where the design screen sits inside a window: the largest rectangle of the design shape that fits, centred.
/// Window positions are pixels from the top left, y down, as windows report them.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    /// <summary>Window pixels per design unit.</summary>
    public float Scale => Width / DesignScreen.Width;

    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0f || windowHeight <= 0f)
        {
            return new Letterbox(0f, 0f, 0f, 0f);
        }

        var scale = MathF.Min(windowWidth / DesignScreen.Width, windowHeight / DesignScreen.Height);
        var width = DesignScreen.Width * scale;
        var height = DesignScreen.Height * scale;
        return new Letterbox((windowWidth - width) / 2f, (windowHeight - height) / 2f, width, height);
    }

    /// <summary>A window pixel to design units (origin bottom left); points in the bars fall outside 0..1080 × 0..1920.</summary>
    public Vector2 ToDesign(Vector2 window)
    {
        if (Width <= 0f)
        {
            return Vector2.Zero;
        }

        var scale = Scale;
        return new Vector2((window.X - X) / scale, DesignScreen.Height - (window.Y - Y) / scale);
    }

    /// <summary>A design point (origin bottom left) to a window pixel (origin top left).</summary>
    public Vector2 ToWindow(Vector2 design)
    {
        var scale = Scale;
        return new Vector2(X + design.X * scale, Y + (DesignScreen.Height - design.Y) * scale);
    }
}
