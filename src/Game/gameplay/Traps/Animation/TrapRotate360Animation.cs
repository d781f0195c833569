using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace TrapAnimation;

/// <summary>Turns its node full circles about a local axis; <see cref="TrapAnimationBase.Curve"/> shapes the turn over a cycle.</summary>
public sealed class TrapRotate360Animation : TrapAnimationBase
{
    public Vector3 rotationAxis = Vector3.UnitY;

    public override void SetSpeed(float newSpeed) => ChangeSpeedKeepingPhase(newSpeed);

    public override void ApplyStartFromReference() => CopyPhaseFrom<TrapRotate360Animation>();

    protected override IEnumerator AnimationRoutine()
    {
        while (true)
        {
            // The pose uses the phase of the previous frame, then the cycle moves on.
            var turns = Curve?.Evaluate(AnimationProgres) ?? AnimationProgres;
            var axis = rotationAxis == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(rotationAxis);
            Node.LocalRotation = Quaternion.CreateFromAxisAngle(axis, turns * MathF.Tau);
            Advance();
            yield return null;
        }
    }
}
