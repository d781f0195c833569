using System.Numerics;
using Coinmill.Engine;

namespace CorvixTemplates.RvPlacements;

/// <summary>
/// Swings its node's world rotation back and forth between two sets of Euler angles, one swing per
/// <see cref="duration"/>, eased by <see cref="ease"/> or by <see cref="animCurv"/>.
/// </summary>
public sealed class LoopRotateToAnimation : Component
{
    /// <summary>Seconds of one swing.</summary>
    public float duration = 1f;

    public Vector3 rotationFrom;
    public Vector3 rotationTo;

    /// <summary>Ease by <see cref="ease"/> rather than by <see cref="animCurv"/>.</summary>
    public bool isEase;

    public Ease ease;
    public Curve? animCurv;

    private bool isRotating;
    private Tween? rotatingTween;
    private float _share;
    private bool _outwards = true;

    public bool IsRotating => isRotating;

    /// <summary>How far through the current swing, 0 to 1, and whether it swings from the first angles to the second.</summary>
    public (float Share, bool Outwards) Phase => (_share, _outwards);

    public void StartRotating()
    {
        if (isRotating)
        {
            return;
        }

        isRotating = true;
        _outwards = true;
        _share = 0f;
        Pose();
        Swing(0f);
    }

    public void StopRotating()
    {
        if (!isRotating)
        {
            return;
        }

        isRotating = false;
        rotatingTween?.Kill();
        rotatingTween = null;
    }

    /// <summary>The value is a duration: a larger one swings slower. The swing starts again from its beginning.</summary>
    public void SetSpeed(float speed)
    {
        StopRotating();
        duration = speed;
        if (IsActiveAndEnabled)
        {
            StartRotating();
        }
    }

    /// <summary>
    /// A new swing length that a running swing takes on from where it is, without starting again: for a pace
    /// that changes many times a second, such as a trap's during a tap speed-up.
    /// </summary>
    public void SetSwingDuration(float seconds)
    {
        if (!isRotating)
        {
            SetSpeed(seconds);
            return;
        }

        if (seconds == duration)
        {
            return;
        }

        rotatingTween?.Kill();
        duration = seconds;
        Swing(_share);
    }

    protected override void OnEnable() => StartRotating();

    protected override void OnDisable() => StopRotating();

    /// <summary>Plays the rest of the current swing, then turns round and swings again.</summary>
    private void Swing(float fromShare)
    {
        // A swing of no length would turn round every frame; a hundredth of a second is the shortest.
        var seconds = (1f - fromShare) * MathF.Max(duration, 0.01f);
        rotatingTween = Tween.To(() => _share, value =>
            {
                _share = value;
                Pose();
            }, 1f, seconds)
            .From(fromShare)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(() =>
            {
                if (!isRotating)
                {
                    return;
                }

                _outwards = !_outwards;
                _share = 0f;
                Swing(0f);
            });
    }

    private void Pose()
    {
        var t = _outwards ? _share : 1f - _share;
        var eased = isEase || animCurv is null ? Easing.Evaluate(ease, t) : animCurv.Evaluate(t);
        Node.Rotation = Quaternion.Slerp(Mathx.Euler(rotationFrom), Mathx.Euler(rotationTo), eased);
    }
}
