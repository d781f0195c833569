namespace Coinmill.Engine.UI;

/// <summary>Something the interface draws over a node's rect, and that the pointer can hit.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour it is drawn with; fades change its alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour multiplied in, which buttons use for their pressed and disabled looks.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit it. Hits go to the nearest handler at or above its node.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => RectTransform.Of(Node);

    /// <summary>Its colour with the tint and the canvas groups' alpha multiplied in.</summary>
    internal Color FinalColor(float groupAlpha)
    {
        var color = Color * Tint;
        return color with { A = color.A * groupAlpha };
    }

    /// <summary>Adds what it draws to the list; the entry tells where it lands and how it is faded and clipped.</summary>
    internal abstract void AddCommands(UiDrawList list, in GraphicEntry entry);

    protected internal override void Awake() => _ = RectTransform;

    /// <summary>Asks the layout of its canvas to run again, after a change to its preferred size.</summary>
    protected void SetLayoutDirty()
    {
        if (Node is not null)
        {
            UiSystem.MarkLayoutDirty(Node);
        }
    }
}
