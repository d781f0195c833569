using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.Tutorial;

/// <summary>
/// The level's tutorial hints: a hand that taps what the player should press next, with a short line on a card
/// beside it. They let every press through, and stand back while a panel covers the screen.
/// </summary>
public static class TutorialScreen
{
    /// <summary>Above the heads-up display and the animated hints, below the panels.</summary>
    public const int SortOrder = 200;

    // The finger tip of the hand picture, as a fraction of its size from the bottom left.
    private static readonly Vector2 FingerTip = new(0.37f, 0.94f);
    private static readonly Vector2 HandSize = new(180f, 220f);
    private const float RippleSize = 170f;
    private const float BubbleHeight = 140f;

    /// <summary>The level's hint canvas; it goes with the level.</summary>
    public static Node Canvas(Node levelRoot)
    {
        var canvas = Ui.Canvas("Tutorial", SortOrder);
        canvas.SetParent(levelRoot, worldPositionStays: false);
        canvas.GetComponent<Canvas>()!.OverrideSorting = true;
        canvas.Add(new YieldsToPanels());
        return canvas;
    }

    /// <summary>A hint, hidden, that taps the middle of <paramref name="target"/> (or a fixed point) and says <paramref name="text"/>.</summary>
    public static Node PointingHint(Node canvas, string name, string text, RectTransform? target, HintPose pose, Vector2 fixedPoint = default)
    {
        var hint = canvas.Group(name);
        hint.FadesIn(0.25f).FadesOut(0.2f);

        var point = new Node("Point", hint);
        var rect = RectTransform.Of(point);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = fixedPoint;

        var ripple = point.Icon(Icons.Ripple, "Ripple").Size(RippleSize).Center();
        var bubble = Bubble(point, text, pose);
        var handNode = point.Icon(Icons.Hand, "Hand").Size(HandSize.X, HandSize.Y).Center();
        var hand = RectTransform.Of(handNode);
        hand.Pivot = FingerTip;
        handNode.LocalEulerAngles = new Vector3(0f, 0f, pose.HandAngle);

        point.Add(new TutorialPointer
        {
            _target = target,
            _offset = pose.Offset,
            _hand = hand,
            _pressDirection = pose.FingerDirection,
            _ripple = ripple.GetComponent<Image>()!,
        });
        bubble.PopsIn(0.7f, 0.3f);
        hint.SetActive(false);
        return hint;
    }

    private static Node Bubble(Node point, string text, HintPose pose)
    {
        var card = point.Card("Bubble", pose.BubbleWidth, BubbleHeight).Center(pose.Bubble.X, pose.Bubble.Y);
        card.GetComponent<Image>()!.RaycastTarget = false;
        var label = card.Label(TextStyles.Heading with { Size = 40f }, text, "Text");
        RectTransform.Of(label.Node).OffsetMin = new Vector2(30f, 18f);
        RectTransform.Of(label.Node).OffsetMax = new Vector2(-30f, -14f);
        return card;
    }
}
