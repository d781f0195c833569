using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>The interface rectangle of the component's node; none when it has none.</summary>
    public static RectTransform? GetRectTransform(this Component component) => component.Node.GetComponent<RectTransform>();

    /// <summary>Moves the left edge: the lower-left offset's x.</summary>
    public static RectTransform SetLeft(this RectTransform rect, float left)
    {
        rect.OffsetMin = rect.OffsetMin with { X = left };
        return rect;
    }

    /// <summary>Moves the bottom edge: the lower-left offset's y.</summary>
    public static RectTransform SetBottom(this RectTransform rect, float bottom)
    {
        rect.OffsetMin = rect.OffsetMin with { Y = bottom };
        return rect;
    }

    /// <summary>Moves the right edge inwards by the value: the upper-right offset's x becomes −right.</summary>
    public static RectTransform SetRight(this RectTransform rect, float right)
    {
        rect.OffsetMax = new Vector2(-right, rect.OffsetMax.Y);
        return rect;
    }

    /// <summary>Moves the top edge inwards by the value: the upper-right offset's y becomes −top.</summary>
    public static RectTransform SetTop(this RectTransform rect, float top)
    {
        rect.OffsetMax = new Vector2(rect.OffsetMax.X, -top);
        return rect;
    }
}
