using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace TrapAnimation;

/// <summary>
/// The endless cycle of a trap's moving part, run on game time while enabled. A cycle lasts
/// <see cref="animationDuration"/> / <see cref="speed"/> seconds; the phase within it is <see cref="AnimationProgres"/>.
/// </summary>
public abstract class TrapAnimationBase : Component
{
    /// <summary>The factor on game time with which the cycle advances.</summary>
    public float speed = 1f;

    /// <summary>Start at the phase of the same kind of loop on <see cref="referenceObject"/>.</summary>
    public bool applyStartFromReference;

    public Node? referenceObject;

    /// <summary>Only x is read: cycles added to the reference's phase.</summary>
    public Vector3 referenceOffset;

    /// <summary>The turn over a cycle, for the full-circle kind only.</summary>
    public Curve? Curve;

    /// <summary>Accumulated cycle time, seconds at speed 1.</summary>
    public float elapsedTime;

    /// <summary>Seconds of game time per cycle at speed 1.</summary>
    public float animationDuration = 1f;

    private Routine? _animationRoutine;

    /// <summary>The phase within the cycle, 0 to 1.</summary>
    public float AnimationProgres { get; set; }

    /// <summary>The base form stores the speed and restarts the motion; every kind keeps its phase instead.</summary>
    public virtual void SetSpeed(float newSpeed)
    {
        speed = newSpeed;
        RestartAnimation();
    }

    /// <summary>Stops the motion routine and starts it again.</summary>
    public void RestartAnimation()
    {
        StopRoutine(_animationRoutine);
        _animationRoutine = StartRoutine(AnimationRoutine());
    }

    public abstract void ApplyStartFromReference();

    protected abstract IEnumerator AnimationRoutine();

    protected override void OnEnable()
    {
        StopRoutine(_animationRoutine);
        if (applyStartFromReference && referenceObject is not null && !referenceObject.IsDestroyed)
        {
            ApplyStartFromReference();
        }

        _animationRoutine = StartRoutine(AnimationRoutine());
    }

    protected override void OnDisable()
    {
        StopRoutine(_animationRoutine);
        _animationRoutine = null;
    }

    /// <summary>The form every kind uses: a new speed applies from the next frame, the phase stays.</summary>
    protected void ChangeSpeedKeepingPhase(float newSpeed)
    {
        if (newSpeed == speed)
        {
            return;
        }

        speed = newSpeed;
    }

    /// <summary>Takes the phase of the reference's loop of kind <typeparamref name="T"/>, shifted by the offset.</summary>
    protected void CopyPhaseFrom<T>()
        where T : TrapAnimationBase
    {
        if (referenceObject?.GetComponent<T>() is not { } reference)
        {
            return;
        }

        var shifted = reference.AnimationProgres + referenceOffset.X;
        var phase = Math.Clamp(shifted - MathF.Floor(shifted), 0f, 1f);
        AnimationProgres = phase;
        elapsedTime = animationDuration * phase;
    }

    /// <summary>Moves the cycle on by one frame of game time and works out the new phase.</summary>
    protected void Advance()
    {
        elapsedTime += Time.DeltaTime * speed;
        var cycles = animationDuration > 0f ? elapsedTime / animationDuration : 0f;
        var whole = MathF.Floor(cycles);
        // Whole cycles are dropped so the sum keeps its precision in a level left running for hours.
        if (whole >= 1f)
        {
            elapsedTime -= whole * animationDuration;
        }

        AnimationProgres = Math.Clamp(cycles - whole, 0f, 1f);
    }

    /// <summary>How far along its way out (first half) or back (second half) the part is, clamped to 0..1.</summary>
    protected static float Along(Curve? outward, Curve? back, float phase, out bool returning)
    {
        returning = phase > 0.5f;
        var curve = returning ? back : outward;
        var t = returning ? 2f * (phase - 0.5f) : 2f * phase;
        return Math.Clamp(curve?.Evaluate(t) ?? t, 0f, 1f);
    }
}
