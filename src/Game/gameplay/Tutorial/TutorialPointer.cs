using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

/// <summary>
/// A hint's tapping hand. Its node sits at a point of the screen: the middle of a target, which may be on another
/// interface tree and move, plus an offset; with no target, where it was placed. The hand presses towards the point
/// and lifts off again while a ring spreads under the finger, on real time so that a paused game still shows it.
/// </summary>
public sealed class TutorialPointer : Component
{
    /// <summary>What the finger taps; none keeps the node where it was placed.</summary>
    public RectTransform? _target;

    /// <summary>Design units from the target's middle to the point the finger taps.</summary>
    public Vector2 _offset;

    /// <summary>The hand, its pivot at the finger tip.</summary>
    public required RectTransform _hand;

    /// <summary>The way the finger presses, as a unit vector on the screen.</summary>
    public Vector2 _pressDirection = -Vector2.UnitY;

    /// <summary>Design units the finger travels from its rest to the point.</summary>
    public float _pressDistance = 46f;

    /// <summary>Seconds of one tap from rest to rest.</summary>
    public float _period = 1.1f;

    public Image? _ripple;

    private float _time;

    /// <summary>How far in the press is: 0 at rest, 1 with the finger on the point.</summary>
    public float Press { get; private set; }

    /// <summary>The share of a tap with the finger going down; as much again goes to lifting it.</summary>
    private const float DownShare = 0.3f;

    protected override void OnEnable()
    {
        _time = 0f;
        Follow();
        Animate();
    }

    protected override void Update()
    {
        _time += Time.UnscaledDeltaTime;
        Follow();
        Animate();
    }

    private void Follow()
    {
        if (_target is null || _target.IsDestroyed || !_target.Node.ActiveInHierarchy)
        {
            return;
        }

        // Moved only when the target has: the heads-up display mostly stands still.
        var point = _target.ScreenCenter + _offset;
        var rect = RectTransform.Of(Node);
        if (Vector2.DistanceSquared(rect.AnchoredPosition, point) > 0.25f || rect.AnchorMin != Vector2.Zero || rect.AnchorMax != Vector2.Zero)
        {
            rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
            rect.AnchoredPosition = point;
        }
    }

    private void Animate()
    {
        var phase = _period > 0f ? _time % _period / _period : 0f;
        Press = phase < DownShare
            ? Ease(phase / DownShare)
            : phase < 2f * DownShare ? 1f - Ease((phase - DownShare) / DownShare) : 0f;
        _hand.AnchoredPosition = -_pressDirection * (1f - Press) * _pressDistance;
        _hand.Node.LocalScale = new Vector3(1f - 0.08f * Press);
        if (_ripple is not null)
        {
            // The ring spreads out from the finger as it lifts.
            var spread = phase < DownShare ? 0f : Math.Clamp((phase - DownShare) / (1f - DownShare), 0f, 1f);
            _ripple.Node.LocalScale = new Vector3(0.4f + 0.8f * spread);
            _ripple.Color = _ripple.Color.WithAlpha(phase < DownShare ? 0f : 1f - spread);
        }
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);
}
