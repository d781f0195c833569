using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.Helpers;

/// <summary>Fits its rectangle to the safe area once, as it wakes; a later change of the screen does not move it.</summary>
public sealed class SafeAreaLayout : Component
{
    public RectTransform safeContent = null!;

    public void ApplySafeArea()
    {
        safeContent.AnchorMin = SafeArea.AnchorMin;
        safeContent.AnchorMax = SafeArea.AnchorMax;
    }

    protected override void Awake()
    {
        safeContent = RectTransform.Of(Node);
        ApplySafeArea();
    }
}
