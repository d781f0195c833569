/*
 * Tweens a node's local scale to an end value; the single-number overload spreads it over all
 * three axes for the vector one.
 */
using System.Numerics;

namespace Coinmill.Engine;

public static partial class NodeTweens
{
    public static ToTween<Vector3> ScaleTo(this Node node, Vector3 end, float duration) =>
        Tween.Of(node, static n => ((Node)n).LocalScale, static (n, value) => ((Node)n).LocalScale = value, end, duration).SetTarget(node);

    public static ToTween<Vector3> ScaleTo(this Node node, float end, float duration) => node.ScaleTo(new Vector3(end), duration);
}
