using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>What a pointer handler is told. Positions are screen points in design units.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the previous sample.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches; y up positive.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The graphic under the pointer, if any.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The node that took the press (its down or click handler), while the button is down.</summary>
    public Node? PressTarget { get; internal set; }

    /// <summary>The node whose drag handler follows this press, if any.</summary>
    public Node? DragTarget { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>False once a drag has taken the press away from its target, so no click follows.</summary>
    public bool EligibleForClick { get; internal set; }
}
