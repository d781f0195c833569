using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace TrapAnimation;

/// <summary>Swings its node from one local rotation to another in the first half of each cycle and back in the second.</summary>
public sealed class TrapRotateAnimation : TrapAnimationBase
{
    /// <summary>Euler degrees.</summary>
    public Vector3 rotationFrom;

    /// <summary>Euler degrees.</summary>
    public Vector3 rotationTo;

    public Curve? rotationCurve;

    public override void SetSpeed(float newSpeed) => ChangeSpeedKeepingPhase(newSpeed);

    public override void ApplyStartFromReference() => CopyPhaseFrom<TrapRotateAnimation>();

    protected override IEnumerator AnimationRoutine()
    {
        var from = Mathx.Euler(rotationFrom);
        var to = Mathx.Euler(rotationTo);
        while (true)
        {
            Node.LocalRotation = TrapSwing.Pose(from, to, rotationCurve, rotationCurve, AnimationProgres);
            Advance();
            yield return null;
        }
    }
}
