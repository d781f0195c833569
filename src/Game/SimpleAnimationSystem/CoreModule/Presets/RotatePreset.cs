using System.Numerics;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>A turn by <see cref="offset"/> Euler degrees from or to a resting rotation, the shortest way, on game time.</summary>
[Serializable]
public class RotatePreset
{
    public enum RotateSpace
    {
        Local = 0,
        World = 1,
    }

    public Vector3 offset;
    public SetStartValuesType setStartValues = SetStartValuesType.OnAnimationStart;
    public RotateSpace rotateSpace = RotateSpace.World;
    public AnimateType animateType = AnimateType.FromValue;
    public bool isResetValuesOnCompleted = true;
    public ChangableFloat delayTime = 0f;
    public ChangableFloat animationTime = 0.3f;
    public ChangableCurve animationCurve = new();

    /// <summary>The Euler angles (each 0 to 360) of the world or local rotation.</summary>
    public Vector3 GetDefaultRotation(Node transform) =>
        rotateSpace == RotateSpace.World ? transform.EulerAngles : transform.LocalEulerAngles;

    /// <summary>Turns the target to where the turn starts: resting plus offset for FromValue, resting for ToValue.</summary>
    public void SetStartValues(Node transform, Vector3 defaultRotation) =>
        Turn(transform, animateType == AnimateType.FromValue ? defaultRotation + offset : defaultRotation);

    public void ResetValues(Node transform, Vector3 defaultRotation) => Turn(transform, defaultRotation);

    public Tween CreateBaseTween(Node transform, Vector3 defaultPosition)
    {
        var end = animateType == AnimateType.ToValue ? defaultPosition + offset : defaultPosition;
        return rotateSpace == RotateSpace.World
            ? transform.RotateTo(end, animationTime.Value, RotateMode.Shortest)
            : transform.LocalRotateTo(end, animationTime.Value, RotateMode.Shortest);
    }

    /// <summary>The delayed turn; start values, when asked for, are put on as it starts after its delay.</summary>
    public virtual Tween CreateTween(Node transform, Vector3 defaultRotation, Action? onAnimationEndCallback) =>
        CreateBaseTween(transform, defaultRotation)
            .OnStart(PresetTweens.StartValuesStep(() => setStartValues, () => SetStartValues(transform, defaultRotation)))
            .Timed(animationCurve, delayTime)
            .OnComplete(EndThenReset(onAnimationEndCallback, () => ResetValues(transform, defaultRotation)))
            .Paused();

    /// <summary>The end of a turn, or of all loops: the callback, then the reset when it is on.</summary>
    private protected Action EndThenReset(Action? onAnimationEndCallback, Action resetValues) =>
        PresetTweens.EndThenReset(onAnimationEndCallback, () => isResetValuesOnCompleted, resetValues);

    private void Turn(Node transform, Vector3 euler)
    {
        if (rotateSpace == RotateSpace.World)
        {
            transform.EulerAngles = euler;
        }
        else
        {
            transform.LocalEulerAngles = euler;
        }
    }
}
