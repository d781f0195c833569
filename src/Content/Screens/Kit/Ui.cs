using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;
using SimpleSoundController;

namespace Coinmill.Content.Screens.Kit;

/// <summary>
/// The interface kit's building words: panels, icons, labels and buttons as children of a node, placed by their
/// anchors so that a screen's code reads like its picture.
/// </summary>
public static partial class Ui
{
    /// <summary>A full-screen canvas, drawn above the ones with a lower sort order.</summary>
    public static Node Canvas(string name, int sortOrder, Node? parent = null)
    {
        var node = new Node(name, parent);
        node.Add(new Canvas { SortOrder = sortOrder, OverrideSorting = parent is not null });
        var rect = RectTransform.Of(node);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return node;
    }

    /// <summary>An empty rectangle to hold other things.</summary>
    public static Node Group(this Node parent, string name)
    {
        var node = new Node(name, parent);
        RectTransform.Of(node);
        return node.Stretch();
    }

    /// <summary>A nine-sliced picture at its natural size, centred.</summary>
    public static Node Panel(this Node parent, string name, Sprite sprite)
    {
        var node = new Node(name, parent);
        RectTransform.Of(node).SizeDelta = sprite.Size;
        node.Add(new Image { Sprite = sprite, Kind = sprite.HasBorder ? ImageKind.Sliced : ImageKind.Simple });
        return node;
    }

    /// <summary>A picture that keeps its shape and lets presses through to what is behind it.</summary>
    public static Node Icon(this Node parent, Sprite sprite, string name = "Icon")
    {
        var node = new Node(name, parent);
        RectTransform.Of(node).SizeDelta = sprite.Size;
        node.Add(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
        return node;
    }

    /// <summary>A text filling its parent unless placed otherwise.</summary>
    public static Label Label(this Node parent, LabelStyle style, string text = "", string name = "Label")
    {
        var node = new Node(name, parent);
        RectTransform.Of(node);
        node.Stretch();
        return node.Add(new Label { Style = style, Text = text });
    }

    /// <summary>Makes a node with a picture into a button that sinks when pressed and clicks.</summary>
    public static Button Button(this Node node)
    {
        var button = node.Add(new Button { TargetGraphic = node.GetComponent<Image>() });
        node.Add(new PressFeedback());
        node.Add(new ButtonClickSoundFx());
        return button;
    }

    /// <summary>A fixed size; a node that was stretched over its parent is first pinned to its centre.</summary>
    public static Node Size(this Node node, float width, float height)
    {
        var rect = RectTransform.Of(node);
        if (rect.AnchorMin != rect.AnchorMax)
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = Vector2.Zero;
        }

        rect.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Stretch(this Node node, float inset = 0f)
    {
        var rect = RectTransform.Of(node);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(inset, inset);
        rect.OffsetMax = new Vector2(-inset, -inset);
        return node;
    }

    public static Node Top(this Node node, float y) => node.Place(new(0.5f, 1f), new(0f, -y));

    public static Node Bottom(this Node node, float y) => node.Place(new(0.5f, 0f), new(0f, y));

    public static Node Left(this Node node, float x) => node.Place(new(0f, 0.5f), new(x, 0f));

    public static Node Right(this Node node, float x) => node.Place(new(1f, 0.5f), new(-x, 0f));

    public static Node TopLeft(this Node node, float x, float y) => node.Place(new(0f, 1f), new(x, -y));

    public static Node TopRight(this Node node, float x, float y) => node.Place(new(1f, 1f), new(-x, -y));

    public static Node BottomLeft(this Node node, float x, float y) => node.Place(new(0f, 0f), new(x, y));

    public static Node BottomRight(this Node node, float x, float y) => node.Place(new(1f, 0f), new(-x, y));

    public static Node Center(this Node node, float x = 0f, float y = 0f) => node.Place(new(0.5f, 0.5f), new(x, y));

    public static T Size<T>(this T component, float width, float height)
        where T : Component
    {
        component.Node.Size(width, height);
        return component;
    }

    public static T Top<T>(this T component, float y)
        where T : Component
    {
        component.Node.Top(y);
        return component;
    }

    public static T Bottom<T>(this T component, float y)
        where T : Component
    {
        component.Node.Bottom(y);
        return component;
    }

    public static T TopLeft<T>(this T component, float x, float y)
        where T : Component
    {
        component.Node.TopLeft(x, y);
        return component;
    }

    public static T Center<T>(this T component, float x = 0f, float y = 0f)
        where T : Component
    {
        component.Node.Center(x, y);
        return component;
    }

    public static T TopRight<T>(this T component, float x, float y)
        where T : Component
    {
        component.Node.TopRight(x, y);
        return component;
    }

    public static T BottomLeft<T>(this T component, float x, float y)
        where T : Component
    {
        component.Node.BottomLeft(x, y);
        return component;
    }

    public static T BottomRight<T>(this T component, float x, float y)
        where T : Component
    {
        component.Node.BottomRight(x, y);
        return component;
    }

    public static T Left<T>(this T component, float x)
        where T : Component
    {
        component.Node.Left(x);
        return component;
    }

    public static T Right<T>(this T component, float x)
        where T : Component
    {
        component.Node.Right(x);
        return component;
    }

    /// <summary>Anchors and pivots the node at one point of its parent and offsets it from there.</summary>
    private static Node Place(this Node node, Vector2 anchor, Vector2 offset)
    {
        var rect = RectTransform.Of(node);
        var size = rect.AnchorMin == rect.AnchorMax ? rect.SizeDelta : rect.Size;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return node;
    }
}
