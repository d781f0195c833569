namespace Coinmill.Engine.UI;

public interface IScrollHandler
{
    /// <summary>The wheel turned over the node; the event's scroll delta holds the notches, up positive.</summary>
    void OnScroll(PointerEventData eventData);
}
