using System.Numerics;

namespace Coinmill.Engine;

public static partial class NodeTweens
{
    /// <summary>
    /// Moves the world position from where it is through the points. A look-ahead above 0 turns the node to face
    /// along the path, that fraction of its length ahead.
    /// </summary>
    public static PathTween PathTo(this Node node, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.Linear, int resolution = 10, float lookAhead = 0f)
    {
        var path = Tween.Path(() => node.Position, value => node.Position = value, points, duration, type, resolution).SetTarget(node);
        return lookAhead > 0f ? path.SetLookAhead(rotation => node.Rotation = rotation, lookAhead) : path;
    }
}
