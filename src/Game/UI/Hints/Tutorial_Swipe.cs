/*
 * Loops a hand that slides from the middle to one side while fading out, then snaps back and does
 * the same towards the other side. Each round lasts moveTime, exactly its two chained halves, so
 * rounds follow without rest.
 */
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Corvix.UI;

/// <summary>A hand that swipes across, fading as it goes.</summary>
public sealed class Tutorial_Swipe : TutorialItem
{
    public required Image hand;

    /// <summary>Seconds of one swipe.</summary>
    public float moveTime = 1f;

    public override void Play()
    {
        // Every play starts the animation afresh.
        StopAllRoutines();
        Node.SetActive(true);
        CoroutineTemplate.RepeatCoroutine(this, moveTime, _ => Swipe());
    }

    private void Swipe()
    {
        var eased = new CoroutineTemplate.Settings { curve = CoroutineTemplate.EaseInOutCurve };
        // Here p falls from 1 to 0, so p = 0.5 gives pivot 0.25 and alpha 0.5.
        CoroutineTemplate.LerpCoroutine(this, true, moveTime / 2f, 1f, 0f, p => Show(p / 2f, p), settings: eased)
            .Then(CoroutineTemplate.LerpCoroutine(this, false, moveTime / 2f, 0f, 1f, p => Show(p / 2f + 0.5f, 1f - p), settings: eased));
    }

    private void Show(float pivotX, float alpha)
    {
        var rect = hand.RectTransform;
        rect.Pivot = rect.Pivot with { X = pivotX };
        hand.Color = hand.Color with { A = alpha };
    }
}
