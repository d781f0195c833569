namespace Coinmill.Engine.UI;

public interface IPointerUpHandler
{
    /// <summary>The button came up after going down on this handler, wherever the pointer is now.</summary>
    void OnPointerUp(PointerEventData eventData);
}
