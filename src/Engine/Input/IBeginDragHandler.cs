namespace Coinmill.Engine.UI;

public interface IBeginDragHandler
{
    /// <summary>The pointer moved past the drag threshold while down on this drag handler.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
