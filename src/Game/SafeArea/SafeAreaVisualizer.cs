using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.Helpers;

/// <summary>Shows the safe area and the strips left out above and below it, the banner's reserve included.</summary>
public sealed class SafeAreaVisualizer : Component
{
    public required RectTransform safeAreaPanel;

    public required RectTransform topPanel;

    public required RectTransform bottomPanel;

    public void ApplySafeArea()
    {
        SafeArea.Refresh();
        topPanel.AnchorMin = new Vector2(0f, SafeArea.AnchorMax.Y);
        topPanel.AnchorMax = Vector2.One;
        safeAreaPanel.AnchorMin = SafeArea.AnchorMin;
        safeAreaPanel.AnchorMax = SafeArea.AnchorMax;
        bottomPanel.AnchorMin = Vector2.Zero;
        bottomPanel.AnchorMax = new Vector2(1f, SafeArea.AnchorMin.Y);
    }

    protected override void Update() => ApplySafeArea();
}
