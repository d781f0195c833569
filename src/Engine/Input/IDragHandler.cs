namespace Coinmill.Engine.UI;

public interface IDragHandler
{
    /// <summary>The pointer moved while dragging; the event's delta holds the movement.</summary>
    void OnDrag(PointerEventData eventData);
}
