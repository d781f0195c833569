using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Cover;

/// <summary>Short ways to lay out the covers' rects, pictures and labels.</summary>
internal static class CoverKit
{
    public static readonly LabelStyle Title = new()
    {
        Size = 124f,
        Color = CoverPalette.Gold,
        OutlineColor = CoverPalette.Ink,
        OutlineWidth = 10f,
        Wrap = false,
    };

    public static readonly LabelStyle Caption = new()
    {
        Size = 64f,
        Color = Color.White,
        OutlineColor = CoverPalette.Ink,
        OutlineWidth = 7f,
        Wrap = false,
    };

    /// <summary>A rect over the whole parent.</summary>
    public static RectTransform Stretched(Node parent, string name)
    {
        var rect = RectTransform.Of(new Node(name, parent));
        rect.Stretch();
        return rect;
    }

    /// <summary>A rect of a size whose pivot sits at an offset from an anchor point of the parent.</summary>
    public static RectTransform Placed(Node parent, string name, Vector2 size, Vector2 offset, Vector2? anchor = null, Vector2? pivot = null)
    {
        var rect = RectTransform.Of(new Node(name, parent));
        rect.AnchorMin = anchor ?? new Vector2(0.5f);
        rect.AnchorMax = anchor ?? new Vector2(0.5f);
        rect.Pivot = pivot ?? new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>A picture that lets the pointer through: the cover's own blocker decides what is pressed.</summary>
    public static Image Picture(RectTransform rect, Sprite? sprite, Color? color = null) =>
        rect.Node.Add(new Image { Sprite = sprite, Color = color ?? Color.White, RaycastTarget = false });

    public static Image Picture(Node parent, string name, Sprite sprite, Vector2 offset, Color? color = null, Vector2? size = null) =>
        Picture(Placed(parent, name, size ?? sprite.Size, offset), sprite, color);

    public static Label Text(Node parent, string name, string text, LabelStyle style, Vector2 size, Vector2 offset) =>
        Placed(parent, name, size, offset).Node.Add(new Label { Text = text, Style = style });

    public static CanvasGroup Group(RectTransform rect) => rect.Node.Add(new CanvasGroup { BlocksRaycasts = false });
}
