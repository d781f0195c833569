namespace Coinmill.Engine.UI;

public interface IPointerExitHandler
{
    /// <summary>The pointer left the node and everything below it.</summary>
    void OnPointerExit(PointerEventData eventData);
}
