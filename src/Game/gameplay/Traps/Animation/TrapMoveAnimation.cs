using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace TrapAnimation;

/// <summary>Slides its node out from one local position to another in the first half of each cycle and back in the second.</summary>
public sealed class TrapMoveAnimation : TrapAnimationBase
{
    public Vector3 fromPosition;
    public Vector3 toPosition;

    /// <summary>The way out, over the first half of the cycle.</summary>
    public Curve? _toCurve;

    /// <summary>The way back, over the second half.</summary>
    public Curve? _fromCurve;

    public override void SetSpeed(float newSpeed) => ChangeSpeedKeepingPhase(newSpeed);

    public override void ApplyStartFromReference() => CopyPhaseFrom<TrapMoveAnimation>();

    protected override IEnumerator AnimationRoutine()
    {
        while (true)
        {
            Advance();
            var a = Along(_toCurve, _fromCurve, AnimationProgres, out var returning);
            Node.LocalPosition = returning
                ? toPosition + (fromPosition - toPosition) * a
                : fromPosition + (toPosition - fromPosition) * a;
            yield return null;
        }
    }
}
