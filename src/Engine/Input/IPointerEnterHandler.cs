namespace Coinmill.Engine.UI;

public interface IPointerEnterHandler
{
    /// <summary>The pointer came over the node or something below it.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
