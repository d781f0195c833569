using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// Turns the raw pointer into interface events in the Input phase. The pointer hits the topmost graphic that
/// takes it (reverse draw order); each event goes to the nearest node at or above the hit that handles it.
/// </summary>
public sealed partial class EventSystem : IFrameStep
{
    private readonly UiSystem _ui;
    private readonly PointerEventData _data = new();
    private readonly List<Node> _hovered = [];
    private bool _down;
    private bool _started;

    internal EventSystem(UiSystem ui) => _ui = ui;

    /// <summary>The event system of the current run.</summary>
    public static EventSystem Current => UiSystem.Current.Events;

    public PointerInput Pointer { get; } = new();

    /// <summary>How far, in design units, the pointer must move while down before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>
    /// Whether the game accepts several fingers at once. The desktop has one pointer, the mouse, so this is kept
    /// for the game to set and read and changes nothing here.
    /// </summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The topmost graphic at a screen point (design units) that the pointer would hit, or none.</summary>
    public Graphic? HitTest(Vector2 point) => _ui.HitTest(point)?.Graphic;

    /// <summary>True when a press at the point would land on the node or something below it.</summary>
    public bool Reaches(Node target, Vector2 point) => HitTest(point)?.Node.IsChildOf(target) == true;

    /// <summary>Handles everything written to <see cref="Pointer"/> since the last step.</summary>
    public void Step()
    {
        var any = false;
        while (Pointer.TryTake(out var sample))
        {
            Process(sample);
            any = true;
        }

        // With nothing new the pointer stays put, but what lies under it may have moved.
        if (!any && _started)
        {
            Process(new PointerSample(_data.Position, _down));
        }
    }

    private void Process(PointerSample sample)
    {
        _data.Delta = _started ? sample.Position - _data.Position : Vector2.Zero;
        _data.Position = sample.Position;
        _data.ScrollDelta = new Vector2(0f, sample.Wheel);
        _started = true;
        var hit = HitTest(sample.Position);
        _data.Hit = hit;
        var over = hit?.Node;

        UpdateHover(over);
        if (sample.Down && !_down)
        {
            PressStarted(over);
        }

        _down = sample.Down;
        if (_down)
        {
            ContinueDrag();
        }
        else if (_data.PressTarget is not null || _data.DragTarget is not null)
        {
            PressEnded(over);
        }

        if (sample.Wheel != 0f && Find<IScrollHandler>(over) is { } scrolled)
        {
            Send<IScrollHandler>(scrolled, static (h, e) => h.OnScroll(e));
        }
    }
}
