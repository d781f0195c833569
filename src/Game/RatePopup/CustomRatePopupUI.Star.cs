using Coinmill.Engine.UI;

namespace Corvix.RatePopup;

public sealed partial class CustomRatePopupUI
{
    /// <summary>One star of the row: its picture, its animation and its pulse. Serializable, so a copy of the dialog gets its own.</summary>
    [Serializable]
    public sealed record Star(Image icon, StarAnimator animator, PulseAnimation pulser);
}
