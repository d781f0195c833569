using System.Numerics;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Corvix.UI;

/// <summary>A hand that presses, slides one way and the other, and lets go: hold to move.</summary>
public sealed class Tutorial_HoldToMove : TutorialItem
{
    private const float PressedScale = 0.8f;

    public required RectTransform hand;

    /// <summary>Seconds of the whole slide, half of it out to the left and back.</summary>
    public float moveTime = 1f;

    /// <summary>Seconds of the press and of the release.</summary>
    public float pressTime = 0.2f;

    /// <summary>Seconds of rest between two presses.</summary>
    public float interval = 0.5f;

    public override void Play()
    {
        // Every play starts the animation afresh, from a hand at rest.
        StopAllRoutines();
        Node.SetActive(true);
        hand.Node.LocalScale = Vector3.One;
        SetPivotX(0.5f);
        CoroutineTemplate.RepeatCoroutine(this, interval + 2f * moveTime + 2f * pressTime, _ => PressAndSlide());
    }

    private void PressAndSlide()
    {
        var eased = new CoroutineTemplate.Settings { curve = CoroutineTemplate.EaseInOutCurve };
        CoroutineTemplate.ScaleTo(this, chainHead: true, hand.Node, new Vector3(PressedScale), pressTime)
            .Then(CoroutineTemplate.LerpCoroutine(this, false, moveTime / 2f, 0.5f, 0f, SetPivotX, settings: eased))
            .Then(CoroutineTemplate.LerpCoroutine(this, false, moveTime, 0f, 1f, SetPivotX, settings: eased))
            .Then(CoroutineTemplate.LerpCoroutine(this, false, moveTime / 2f, 1f, 0.5f, SetPivotX, settings: eased))
            .Then(CoroutineTemplate.LerpCoroutine(this, false, pressTime, new Vector3(PressedScale), Vector3.One, scale => hand.Node.LocalScale = scale));
    }

    // Moving the pivot under an anchored hand slides the hand the other way.
    private void SetPivotX(float x) => hand.Pivot = new Vector2(x, 0.5f);
}
