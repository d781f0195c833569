using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>Parents the node, then puts it at the parent's origin with no rotation of its own.</summary>
    public static void SetToParent(this Node transform, Node? parent)
    {
        transform.SetParent(parent);
        transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Destroys every child node; they go in this frame's destruction step.</summary>
    public static void DestroyAllChild(this Node transform)
    {
        foreach (var child in transform.Children.ToArray())
        {
            Node.Destroy(child);
        }
    }

    public static int GetParentsCount(this Node transform)
    {
        var count = 0;
        for (var parent = transform.Parent; parent is not null; parent = parent.Parent)
        {
            count++;
        }

        return count;
    }
}
