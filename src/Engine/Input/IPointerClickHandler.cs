namespace Coinmill.Engine.UI;

public interface IPointerClickHandler
{
    /// <summary>Down and up both landed on this handler, with no drag of another handler in between.</summary>
    void OnPointerClick(PointerEventData eventData);
}
