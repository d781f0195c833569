using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.SceneFader;

/// <summary>One image of the circle look: how it grows and fades in, and how it goes.</summary>
[Serializable]
public sealed class CircleAnimationItem
{
    public required Image image;
    public float showScaleSize = 1f;
    public float hideScaleSize;
    public float showScaleDuration = 0.5f;
    public float hideScaleDuration = 0.4f;
    public float showFadeDuration = 0.3f;
    public float hideFadeDuration = 0.3f;

    /// <summary>Fade in over half the fade time and straight back out: a flash instead of a fade.</summary>
    public bool showFadeOut;

    public Ease scaleEase = Ease.OutBack;
    public Ease fadeEase = Ease.Linear;
}
