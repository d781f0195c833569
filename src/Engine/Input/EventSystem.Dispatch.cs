namespace Coinmill.Engine.UI;

public sealed partial class EventSystem
{
    private readonly List<Node> _nextHovered = [];

    private void PressStarted(Node? over)
    {
        _data.PressPosition = _data.Position;
        _data.EligibleForClick = true;
        _data.IsDragging = false;
        var downTarget = Find<IPointerDownHandler>(over);
        if (downTarget is not null)
        {
            Send<IPointerDownHandler>(downTarget, static (h, e) => h.OnPointerDown(e));
        }

        _data.PressTarget = downTarget ?? Find<IPointerClickHandler>(over);
        _data.DragTarget = Find<IDragHandler>(over);
    }

    private void ContinueDrag()
    {
        if (_data.DragTarget is not { } dragged)
        {
            return;
        }

        if (!_data.IsDragging)
        {
            if ((_data.Position - _data.PressPosition).Length() < DragThreshold)
            {
                return;
            }

            Send<IBeginDragHandler>(dragged, static (h, e) => h.OnBeginDrag(e));
            _data.IsDragging = true;

            // A drag of something else takes the press away: it gets its up now and no click.
            if (_data.PressTarget is { } pressed && pressed != dragged)
            {
                Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
                _data.EligibleForClick = false;
                _data.PressTarget = null;
            }
        }

        if (_data.Delta != System.Numerics.Vector2.Zero)
        {
            Send<IDragHandler>(dragged, static (h, e) => h.OnDrag(e));
        }
    }

    private void PressEnded(Node? over)
    {
        if (_data.PressTarget is { } pressed)
        {
            Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
            if (_data.EligibleForClick && Find<IPointerClickHandler>(over) == pressed)
            {
                Send<IPointerClickHandler>(pressed, static (h, e) => h.OnPointerClick(e));
            }
        }

        if (_data.IsDragging && _data.DragTarget is { } dragged)
        {
            Send<IEndDragHandler>(dragged, static (h, e) => h.OnEndDrag(e));
        }

        _data.PressTarget = null;
        _data.DragTarget = null;
        _data.IsDragging = false;
        _data.EligibleForClick = false;
    }

    /// <summary>Exit for what the pointer left, then enter for what it came over, each node of the chain on its own.</summary>
    private void UpdateHover(Node? over)
    {
        // A node switched off under the pointer is simply forgotten, so it is entered afresh when it comes back.
        _hovered.RemoveAll(static node => !node.ActiveInHierarchy);
        _nextHovered.Clear();
        for (var node = over; node is not null; node = node.Parent)
        {
            _nextHovered.Add(node);
        }

        foreach (var left in _hovered)
        {
            if (!_nextHovered.Contains(left))
            {
                Send<IPointerExitHandler>(left, static (h, e) => h.OnPointerExit(e));
            }
        }

        for (var i = _nextHovered.Count - 1; i >= 0; i--)
        {
            if (!_hovered.Contains(_nextHovered[i]))
            {
                Send<IPointerEnterHandler>(_nextHovered[i], static (h, e) => h.OnPointerEnter(e));
            }
        }

        _hovered.Clear();
        _hovered.AddRange(_nextHovered);
    }

    /// <summary>The nearest node at or above <paramref name="node"/> with a live handler of the kind.</summary>
    private static Node? Find<THandler>(Node? node)
        where THandler : class
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            if (HasHandler<THandler>(current))
            {
                return current;
            }
        }

        return null;
    }

    private static bool HasHandler<THandler>(Node node)
        where THandler : class
    {
        foreach (var component in node.Components)
        {
            if (component is THandler && component.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Tells every live handler of the kind on the node; a failing handler is logged and the rest go on.</summary>
    private void Send<THandler>(Node node, Action<THandler, PointerEventData> call)
        where THandler : class
    {
        if (node.IsDestroyed)
        {
            return;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is THandler handler && components[i].IsActiveAndEnabled)
            {
                Runtime.Guard(() => call(handler, _data));
            }
        }
    }
}
