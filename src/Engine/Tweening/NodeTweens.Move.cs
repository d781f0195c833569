using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// Tweens of a node's transform. Each has the node as its target, so <see cref="KillTweens"/> ends them and they
/// end silently once the node is destroyed.
/// </summary>
public static partial class NodeTweens
{
    public static ToTween<Vector3> MoveTo(this Node node, Vector3 end, float duration) =>
        Tween.Of(node, static n => ((Node)n).Position, static (n, value) => ((Node)n).Position = value, end, duration).SetTarget(node);

    public static ToTween<Vector3> LocalMoveTo(this Node node, Vector3 end, float duration) =>
        Tween.Of(node, static n => ((Node)n).LocalPosition, static (n, value) => ((Node)n).LocalPosition = value, end, duration).SetTarget(node);

    public static ToTween<float> LocalMoveYTo(this Node node, float end, float duration) =>
        Tween.Of(node, static n => ((Node)n).LocalPosition.Y, static (n, y) => ((Node)n).LocalPosition = ((Node)n).LocalPosition with { Y = y }, end, duration).SetTarget(node);

    /// <summary>Kills the node's tweens (not steps inside sequences) and tells how many there were.</summary>
    public static int KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);
}
