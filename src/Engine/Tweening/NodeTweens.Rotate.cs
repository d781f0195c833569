using System.Numerics;

namespace Coinmill.Engine;

public static partial class NodeTweens
{
    /// <summary>Turns the world rotation to Euler angles in degrees, the shortest way or angle by angle.</summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        mode == RotateMode.Shortest
            ? node.RotateTo(Mathx.Euler(euler), duration)
            : Tween.To(() => node.EulerAngles, value => node.EulerAngles = value, euler, duration).SetTarget(node);

    /// <summary>Turns the local rotation to Euler angles in degrees, the shortest way or angle by angle.</summary>
    public static Tween LocalRotateTo(this Node node, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        mode == RotateMode.Shortest
            ? node.LocalRotateTo(Mathx.Euler(euler), duration)
            : Tween.To(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, euler, duration).SetTarget(node);

    /// <summary>Turns the local Euler angles by a change in degrees, full turns included (720 turns twice).</summary>
    public static ToTween<Vector3> LocalRotateBy(this Node node, Vector3 change, float duration) =>
        Tween.To(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, change, duration).SetRelative().SetTarget(node);

    public static ToTween<Quaternion> RotateTo(this Node node, Quaternion end, float duration) =>
        Tween.To(() => node.Rotation, value => node.Rotation = value, end, duration).SetTarget(node);

    public static ToTween<Quaternion> LocalRotateTo(this Node node, Quaternion end, float duration) =>
        Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, end, duration).SetTarget(node);
}
