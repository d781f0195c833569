using System.Numerics;
using Coinmill.Engine;

namespace CorvixTemplates.RvPlacements;

/// <summary>Swings its node's world rotation back and forth between two sets of Euler angles, one swing per <see cref="duration"/>.</summary>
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

    public void StartRotating()
    {
        if (isRotating)
        {
            return;
        }

        isRotating = true;
        Node.Rotation = Mathx.Euler(rotationFrom);
        var tween = Node.RotateTo(Mathx.Euler(rotationTo), duration).SetLoops(-1, LoopType.Yoyo);
        if (isEase || animCurv is null)
        {
            tween.SetEase(ease);
        }
        else
        {
            tween.SetEase(animCurv);
        }

        rotatingTween = tween;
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

    protected override void OnEnable() => StartRotating();

    protected override void OnDisable() => StopRotating();
}
