using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>
/// A move by <see cref="offset"/> from or to a resting position: the world or local position of a transform, or
/// the anchored position of an interface rectangle. Transform builds serve Local and World, rectangle builds
/// Anchored; each space not its own is reached through the node's other half.
/// </summary>
[Serializable]
public class MovePreset
{
    public enum MoveType
    {
        Local = 0,
        World = 1,
        Anchored = 2,
    }

    public Vector3 offset;
    public SetStartValuesType setStartValues = SetStartValuesType.OnAnimationStart;
    public MoveType moveType = MoveType.Local;
    public AnimateType moveTargetType = AnimateType.FromValue;
    public bool isResetValuesOnCompleted = true;
    public ChangableFloat delayTime = 0f;
    public ChangableFloat animationTime = 0.3f;
    public ChangableCurve animationCurve = new();

    /// <summary>A transform's resting position in the preset's space; Anchored gives zero for a plain transform.</summary>
    public Vector3 GetDefaultPosition(Node transform) => moveType switch
    {
        MoveType.World => transform.Position,
        MoveType.Local => transform.LocalPosition,
        _ => Vector3.Zero,
    };

    public Vector3 GetDefaultPosition(RectTransform rectTransform) => moveType switch
    {
        MoveType.Anchored => new Vector3(rectTransform.AnchoredPosition, 0f),
        _ => GetDefaultPosition(rectTransform.Node),
    };

    /// <summary>Puts the target where the move starts: resting plus offset for FromValue, resting for ToValue.</summary>
    public void SetStartValues(Node transform, Vector3 defaultPosition) =>
        Place(transform, moveTargetType == AnimateType.FromValue ? defaultPosition + offset : defaultPosition);

    public void SetStartValues(RectTransform rectTransform, Vector3 defaultPosition) =>
        Place(rectTransform, moveTargetType == AnimateType.FromValue ? defaultPosition + offset : defaultPosition);

    public void ResetValues(Node transform, Vector3 defaultPosition) => Place(transform, defaultPosition);

    public void ResetValues(RectTransform rectTransform, Vector3 defaultPosition) => Place(rectTransform, defaultPosition);

    /// <summary>The bare move of a transform to its end value over <see cref="animationTime"/>.</summary>
    public Tween CreateBaseTween(Node transform, Vector3 defaultPosition) => moveType switch
    {
        MoveType.World => transform.MoveTo(EndValue(defaultPosition), animationTime.Value),
        MoveType.Local => transform.LocalMoveTo(EndValue(defaultPosition), animationTime.Value),
        _ => CreateBaseTween(RectTransform.Of(transform), defaultPosition),
    };

    public Tween CreateBaseTween(RectTransform rectTransform, Vector3 defaultPosition)
    {
        if (moveType != MoveType.Anchored)
        {
            return CreateBaseTween(rectTransform.Node, defaultPosition);
        }

        var end = EndValue(defaultPosition);
        return rectTransform.AnchorMoveTo(new Vector2(end.X, end.Y), animationTime.Value);
    }

    /// <summary>
    /// A sequence of the start-values step and then the delayed move, which calls back and resets when done.
    /// The step runs as the sequence plays, before the move's delay.
    /// </summary>
    public virtual Tween CreateTween(Node transform, Vector3 defaultPosition, Action? onAnimationEndCallback)
    {
        var sequence = Sequence.Create().AppendCallback(StartValuesStep(() => SetStartValues(transform, defaultPosition)));
        var move = CreateBaseTween(transform, defaultPosition)
            .Timed(animationCurve, delayTime)
            .OnComplete(EndThenReset(onAnimationEndCallback, () => ResetValues(transform, defaultPosition)));
        return sequence.Append(move).Paused();
    }

    /// <summary>The anchored move; its start values, when asked for, are put on as it starts after its delay.</summary>
    public virtual Tween CreateTween(RectTransform rectTransform, Vector3 defaultPosition, Action? onAnimationEndCallback) =>
        CreateBaseTween(rectTransform, defaultPosition)
            .OnStart(StartValuesStep(() => SetStartValues(rectTransform, defaultPosition)))
            .Timed(animationCurve, delayTime)
            .OnComplete(EndThenReset(onAnimationEndCallback, () => ResetValues(rectTransform, defaultPosition)))
            .Paused();

    /// <summary>The end of a move, of one pass or of all loops: the callback, then the reset when it is on.</summary>
    private protected Action EndThenReset(Action? onAnimationEndCallback, Action resetValues) =>
        PresetTweens.EndThenReset(onAnimationEndCallback, () => isResetValuesOnCompleted, resetValues);

    private Action StartValuesStep(Action putStartValues) => PresetTweens.StartValuesStep(() => setStartValues, putStartValues);

    private Vector3 EndValue(Vector3 defaultPosition) =>
        moveTargetType == AnimateType.ToValue ? defaultPosition + offset : defaultPosition;

    private void Place(Node transform, Vector3 position)
    {
        switch (moveType)
        {
            case MoveType.World:
                transform.Position = position;
                break;
            case MoveType.Local:
                transform.LocalPosition = position;
                break;
            default:
                Place(RectTransform.Of(transform), position);
                break;
        }
    }

    private void Place(RectTransform rectTransform, Vector3 position)
    {
        if (moveType == MoveType.Anchored)
        {
            rectTransform.AnchoredPosition = new Vector2(position.X, position.Y);
        }
        else
        {
            Place(rectTransform.Node, position);
        }
    }
}
