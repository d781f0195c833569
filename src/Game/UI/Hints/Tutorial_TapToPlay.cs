using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Corvix.UI;

/// <summary>A hand that taps, with a ripple circle that is fullest when the hand is smallest.</summary>
public sealed class Tutorial_TapToPlay : TutorialItem
{
    private const float TappedScale = 0.9f;

    public required RectTransform hand;
    public required Image circle;

    /// <summary>Seconds of the hand's way down, and again of its way back.</summary>
    public float moveTime = 0.4f;

    /// <summary>Seconds of rest between two taps.</summary>
    public float interval = 0.4f;

    public override void Play()
    {
        // Every play starts the animation afresh, from a hand at rest.
        StopAllRoutines();
        Node.SetActive(true);
        hand.Node.LocalScale = Vector3.One;
        circle.Color = Color.White.WithAlpha(0f);
        CoroutineTemplate.RepeatCoroutine(this, 2f * moveTime + interval, _ => Tap());
    }

    private void Tap()
    {
        var curve = CoroutineTemplate.EaseInOutCurve;
        CoroutineTemplate.ScaleTo(this, hand.Node, new Vector3(TappedScale), moveTime, settings: new CoroutineTemplate.Settings { pingPong = true, curve = curve });
        CoroutineTemplate.ChangeAlpha(
            this,
            0.35f * moveTime,
            circle,
            1f,
            settings: new CoroutineTemplate.Settings { delay = 0.65f * moveTime, pingPong = true, curve = curve });
    }
}
