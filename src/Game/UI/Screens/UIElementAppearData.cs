using Coinmill.Engine;

namespace Corvix.UI;

/// <summary>One element of an animated screen: how it scales in when the screen shows.</summary>
[Serializable]
public sealed class UIElementAppearData
{
    public required Node elementTransform;

    public float startValue = 0f;

    public float endValue = 1f;

    /// <summary>Seconds of the element's scale tween.</summary>
    public float appearElementTime = 0.3f;

    /// <summary>Seconds of real time after the element before it.</summary>
    public float appearElementDelay = 0.2f;

    public Ease appearElementEase = Ease.OutBounce;
}
