/*
 * Records the pointer events a node receives, so that a test can compare their order as plain
 * strings. Instances on different nodes can be given one and the same list, and the node's name in
 * front of an entry then tells which of them was called.
 */
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

/// <summary>Takes every pointer event and writes it into a shared journal as "Name.Event".</summary>
internal sealed class PointerJournal : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public required List<string> Journal { get; init; }

    /// <summary>
    /// Filled by OnDrag alone, one delta per ".Drag" entry of this component and in the same order.
    /// </summary>
    public List<System.Numerics.Vector2> DragDeltas { get; } = [];

    private string Name => Node.Name;

    public void OnPointerEnter(PointerEventData eventData) => Journal.Add(Name + ".Enter");

    public void OnPointerExit(PointerEventData eventData) => Journal.Add(Name + ".Exit");

    public void OnPointerDown(PointerEventData eventData) => Journal.Add(Name + ".Down");

    public void OnPointerUp(PointerEventData eventData) => Journal.Add(Name + ".Up");

    public void OnBeginDrag(PointerEventData eventData) => Journal.Add(Name + ".BeginDrag");

    public void OnDrag(PointerEventData eventData)
    {
        Journal.Add(Name + ".Drag");
        DragDeltas.Add(eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData) => Journal.Add(Name + ".EndDrag");

    /// <summary>
    /// Unlike the other entries this one carries a value, the vertical scroll; the horizontal part
    /// is left out.
    /// </summary>
    public void OnScroll(PointerEventData eventData) => Journal.Add($"{Name}.Scroll {eventData.ScrollDelta.Y}");
}
