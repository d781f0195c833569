using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Content.Screens.Offers;
using Coinmill.Engine;

namespace Coinmill.Content.Screens.Gate;

/// <summary>The doubling gate's timer on the heads-up display: a teal pill on the left with the gate and the time left.</summary>
public static class GateTimerScreen
{
    public const float Width = 228f;
    public const float Height = 88f;

    /// <summary>From the left edge and the top of the safe area: under the boosts and their timers, above the offers.</summary>
    public static readonly Vector2 Corner = new(72f, 644f);

    public static DoubleGateInfoUI Build(Node hudRoot)
    {
        var node = hudRoot.Group("GateTimer").Size(Width + 40f, Height + 20f).TopLeft(Corner.X - 20f, Corner.Y - 10f);
        var context = node.Panel("Pill", OfferSprites.PillTeal).Size(Width, Height).Center(10f, 0f);
        context.Icon(OfferSprites.Gate, "Gate").Size(Height * 1.3f).Left(-Height * 0.45f);
        var text = context.Label(TextStyles.Counter with { Alignment = Engine.UI.Alignment.MiddleCenter, BestFit = true, MinSize = 34f }, "00:00", "Time");
        var rect = Engine.UI.RectTransform.Of(text.Node);
        rect.OffsetMin = new Vector2(Height * 0.7f, 6f);
        rect.OffsetMax = new Vector2(-14f, -4f);
        var infinity = context.Icon(OfferSprites.Infinity, "Infinity").Size(96f, 54f).Center(Height * 0.35f, 4f);
        infinity.SetActive(false);

        context.PopsIn(0.4f).PopsOut(0.4f);
        context.SetActive(false);
        return node.Add(new DoubleGateInfoUI { _timerText = text, _context = context, _infImage = infinity });
    }
}
