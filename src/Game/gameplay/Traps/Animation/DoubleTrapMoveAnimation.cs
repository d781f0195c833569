/*
 * Drives two nodes from one phase, so they move in step even over different distances. The base
 * class starts AnimationRoutine on enable, and each frame the phase becomes one share of the way,
 * applied to each node's own pair of positions.
 */
using System.Collections;
using System.Numerics;
using Coinmill.Engine;
using TrapAnimation;

/// <summary>Two parts sliding together: its own node, and a second node between positions of its own, by the same amount.</summary>
public sealed class DoubleTrapMoveAnimation : TrapAnimationBase
{
    public Vector3 fromPosition;
    public Vector3 toPosition;
    public Curve? _toCurve;
    public Curve? _fromCurve;
    public Node? _secondTransform;
    public Vector3 _secondTransformFromPosition;
    public Vector3 _secondTransformToPosition;

    public override void SetSpeed(float newSpeed) => ChangeSpeedKeepingPhase(newSpeed);

    public override void ApplyStartFromReference() => CopyPhaseFrom<DoubleTrapMoveAnimation>();

    protected override IEnumerator AnimationRoutine()
    {
        while (true)
        {
            Advance();
            var a = Along(_toCurve, _fromCurve, AnimationProgres, out var returning);
            Node.LocalPosition = Between(fromPosition, toPosition, a, returning);
            if (_secondTransform is not null)
            {
                _secondTransform.LocalPosition = Between(_secondTransformFromPosition, _secondTransformToPosition, a, returning);
            }

            yield return null;
        }
    }

    /// <summary>
    /// The share counts from the start of the current half: without curves, phase 0.25 gives 0.5 of
    /// the way out, and phase 0.9 gives 0.8 of the way back.
    /// </summary>
    private static Vector3 Between(Vector3 from, Vector3 to, float a, bool returning) =>
        returning ? to + (from - to) * a : from + (to - from) * a;
}
