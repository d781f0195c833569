/*
 * Builds tweens that disturb one local property of a node and put its start value back when they
 * run to the end. Punches pass the node as the subject of static delegates that capture nothing,
 * while shakes close over it. Both finish with SetTarget, so Tween.KillAll can find them by node.
 */
using System.Numerics;

namespace Coinmill.Engine;

/// <summary>Punches and shakes of the local position, rotation (Euler degrees) and scale.</summary>
public static partial class NodeTweens
{
    /// <summary>
    /// The swing count is vibrato times duration, cut to a whole number and at least 2: 10 over 0.5
    /// seconds gives 5, peaking at 1, -0.8, 0.6, -0.4 and 0.2 of the strength at full elasticity.
    /// </summary>
    public static PunchTween PunchPosition(this Node node, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.PunchOf(node, static n => ((Node)n).LocalPosition, static (n, value) => ((Node)n).LocalPosition = value, strength, duration, vibrato, elasticity).SetTarget(node);

    public static PunchTween PunchRotation(this Node node, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.PunchOf(node, static n => ((Node)n).LocalEulerAngles, static (n, value) => ((Node)n).LocalEulerAngles = value, strength, duration, vibrato, elasticity).SetTarget(node);

    /// <summary>
    /// Strength is added to the scale, not multiplied: 0.2 on a scale of 1 peaks at 1.2.
    /// </summary>
    public static PunchTween PunchScale(this Node node, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.PunchOf(node, static n => ((Node)n).LocalScale, static (n, value) => ((Node)n).LocalScale = value, strength, duration, vibrato, elasticity).SetTarget(node);

    /// <summary>
    /// An axis with zero strength stays still.
    /// </summary>
    public static ShakeTween ShakePosition(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tween.Shake(() => node.LocalPosition, value => node.LocalPosition = value, duration, strength, vibrato, randomness, fadeOut).SetTarget(node);

    public static ShakeTween ShakeRotation(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tween.Shake(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, duration, strength, vibrato, randomness, fadeOut).SetTarget(node);

    public static ShakeTween ShakeRotation(this Node node, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        node.ShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static ShakeTween ShakeScale(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tween.Shake(() => node.LocalScale, value => node.LocalScale = value, duration, strength, vibrato, randomness, fadeOut).SetTarget(node);

    /// <summary>
    /// Gives all three axes the same strength; at the default 1, a scale of 1 stays between 0 and
    /// 2.
    /// </summary>
    public static ShakeTween ShakeScale(this Node node, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        node.ShakeScale(duration, new Vector3(strength), vibrato, randomness, fadeOut);
}
