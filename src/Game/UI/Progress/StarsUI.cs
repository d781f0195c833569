using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>A row of stars: the first ones lit, the rest showing their backgrounds.</summary>
public class StarsUI : Component
{
    public List<Image> stars = [];

    public required Sprite starIcon;

    public required Sprite starBackgroundIcon;

    public void SetCount(int count)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Sprite = i < count ? starIcon : starBackgroundIcon;
        }
    }
}
