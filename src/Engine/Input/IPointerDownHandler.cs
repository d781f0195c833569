namespace Coinmill.Engine.UI;

public interface IPointerDownHandler
{
    /// <summary>The button went down over the node; the nearest handler above the hit takes it.</summary>
    void OnPointerDown(PointerEventData eventData);
}
