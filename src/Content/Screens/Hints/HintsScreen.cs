using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.Hints;

/// <summary>
/// The animated hints, one per level in this order: drag, hold, swipe, tap and a typed line. They let every press
/// through. The game shows none of them by itself; a level's scene data may ask for its hint.
/// </summary>
public static class HintsScreen
{
    /// <summary>Above the heads-up display, below the settings.</summary>
    public const int SortOrder = 100;

    /// <summary>Where the hints sit: over the lower middle of the track, clear of the upgrade cards.</summary>
    private const float HintY = -330f;

    // The finger tip of the hand picture, as a fraction of its size from the bottom left.
    private static readonly Vector2 FingerTip = new(0.37f, 0.94f);
    private static readonly Vector2 HandSize = new(204f, 250f);

    public static TutorialController Build(Node canvas)
    {
        var root = Ui.Canvas("Hints", SortOrder, canvas);
        List<TutorialItem?> hints = [DragToMove(root), HoldToMove(root), Swipe(root), TapToPlay(root), TypeText(root)];
        foreach (var hint in hints)
        {
            hint!.Node.SetActive(false);
        }

        return root.Add(new TutorialController { _tutorialItems = hints });
    }

    private static Tutorial_DragToMove DragToMove(Node root)
    {
        var hint = root.Group("DragToMove");
        var left = hint.Group("LeftLoop").Size(10f).Center(-170f, HintY);
        var right = hint.Group("RightLoop").Size(10f).Center(170f, HintY);
        var hand = Hand(hint, FingerTip);
        return hint.Add(new Tutorial_DragToMove
        {
            hand = hand,
            leftInfinityCenter = left,
            rightInfinityCenter = right,
            moveTime = 3.2f,
        });
    }

    private static Tutorial_HoldToMove HoldToMove(Node root)
    {
        var hint = root.Group("HoldToMove");
        var hand = Hand(hint, new Vector2(0.5f, 0.5f));
        return hint.Add(new Tutorial_HoldToMove
        {
            hand = RectTransform.Of(hand),
            moveTime = 1.6f,
            pressTime = 0.25f,
            interval = 0.5f,
        });
    }

    private static Tutorial_Swipe Swipe(Node root)
    {
        var hint = root.Group("Swipe");
        var hand = Hand(hint, new Vector2(0.5f, FingerTip.Y));
        return hint.Add(new Tutorial_Swipe
        {
            hand = hand.GetComponent<Image>()!,
            moveTime = 1.4f,
        });
    }

    private static Tutorial_TapToPlay TapToPlay(Node root)
    {
        var hint = root.Group("TapToPlay");
        var circle = hint.Icon(Icons.Ripple, "Ripple").Size(190f).Center(0f, HintY);
        var hand = Hand(hint, FingerTip);
        return hint.Add(new Tutorial_TapToPlay
        {
            hand = RectTransform.Of(hand),
            circle = circle.GetComponent<Image>()!,
            moveTime = 0.35f,
            interval = 0.5f,
        });
    }

    private static Tutorial_TypeText TypeText(Node root)
    {
        var hint = root.Group("TypeText");
        var card = hint.Panel("Card", Sprites.Pill).Size(860f, 150f).Center(0f, HintY + 40f);
        card.GetComponent<Image>()!.RaycastTarget = false;
        var text = card.Label(TextStyles.Heading with { Size = 50f }, "Tap anywhere to speed them up!", "Text");
        RectTransform.Of(text.Node).OffsetMin = new Vector2(40f, 10f);
        RectTransform.Of(text.Node).OffsetMax = new Vector2(-40f, -6f);
        return hint.Add(new Tutorial_TypeText
        {
            text = text,
            time = 0.045f,
            timeType = Tutorial_TypeText.TimeType.TimeForEachChar,
        });
    }

    /// <summary>The pointing hand with the given point of its picture at the hints' place.</summary>
    private static Node Hand(Node hint, Vector2 pivot)
    {
        var hand = hint.Icon(Icons.Hand, "Hand").Size(HandSize.X, HandSize.Y).Center(0f, HintY);
        var rect = RectTransform.Of(hand);
        rect.Pivot = pivot;
        rect.AnchoredPosition = new Vector2(0f, HintY);
        return hand;
    }
}
