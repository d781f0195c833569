using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Content.Screens.Offers;
using Coinmill.Engine;

namespace Coinmill.Content.Screens.Gate;

/// <summary>
/// The doubling gate's timer on the heads-up display: a teal pill on the left edge with the gate leaning out of its
/// left end and the time left, under the boosts and above the tap gauge.
/// </summary>
public static class GateTimerScreen
{
    public const float Width = 150f;
    public const float Height = 64f;
    public const float IconSize = 60f;

    /// <summary>How far the gate leans out left of the pill.</summary>
    private const float IconLean = 12f;

    /// <summary>From the left edge and the top of the safe area to the pill, with the gate at the margin.</summary>
    public static readonly Vector2 Corner = new(Hud.HudScreen.Margin + IconLean, 1146f);

    public static DoubleGateInfoUI Build(Node hudRoot)
    {
        var node = hudRoot.Group("GateTimer").Size(Width + IconLean, Height + 10f).TopLeft(Corner.X - IconLean, Corner.Y - 5f);
        var context = node.Panel("Pill", OfferSprites.PillTeal).Size(Width, Height).Center(IconLean / 2f, 0f);
        context.Icon(OfferSprites.Gate, "Gate").Size(IconSize).Left(-IconLean);
        var text = context.Label(TextStyles.Counter with { Size = 38f, Alignment = Engine.UI.Alignment.MiddleCenter, BestFit = true, MinSize = 30f }, "00:00", "Time");
        var rect = Engine.UI.RectTransform.Of(text.Node);
        rect.OffsetMin = new Vector2(IconSize - IconLean + 2f, 4f);
        rect.OffsetMax = new Vector2(-8f, -4f);
        var infinity = context.Icon(OfferSprites.Infinity, "Infinity").Size(80f, 46f).Center((IconSize - IconLean - 6f) / 2f, 2f);
        infinity.SetActive(false);

        context.PopsIn(0.4f).PopsOut(0.4f);
        context.SetActive(false);
        return node.Add(new DoubleGateInfoUI { _timerText = text, _context = context, _infImage = infinity });
    }
}
