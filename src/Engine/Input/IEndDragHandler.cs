namespace Coinmill.Engine.UI;

public interface IEndDragHandler
{
    /// <summary>The button came up at the end of a drag.</summary>
    void OnEndDrag(PointerEventData eventData);
}
