using Coinmill.Engine;
using Coinmill.Engine.UI;

/// <summary>The icon half of a reward pop-up.</summary>
public sealed class RewardedInfoImageUI : Component
{
    public required Image _image;

    public void SetImage(Sprite sprite) => _image.Sprite = sprite;
}
