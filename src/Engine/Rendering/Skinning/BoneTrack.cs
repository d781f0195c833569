using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>The keyed local position, rotation and scale of one bone, found by its path under the clip's root.</summary>
public sealed class BoneTrack
{
    internal BoneTrack(string path) => Path = path;

    /// <summary>Child names from the root down, joined by '/'; empty for the root itself.</summary>
    public string Path { get; }

    public ClipCurve<Vector3> Position { get; } = new(Vector3.Lerp);

    public ClipCurve<Quaternion> Rotation { get; } = new(Quaternion.Slerp);

    public ClipCurve<Vector3> Scale { get; } = new(Vector3.Lerp);

    public float Length => MathF.Max(Position.Length, MathF.Max(Rotation.Length, Scale.Length));

    /// <summary>Poses the bone as keyed at the time; channels without keys keep what the bone has.</summary>
    public void Apply(Node bone, float time)
    {
        if (!Position.IsEmpty)
        {
            bone.LocalPosition = Position.Evaluate(time);
        }

        if (!Rotation.IsEmpty)
        {
            bone.LocalRotation = Quaternion.Normalize(Rotation.Evaluate(time));
        }

        if (!Scale.IsEmpty)
        {
            bone.LocalScale = Scale.Evaluate(time);
        }
    }

    /// <summary>The bone the path names under a root, or none.</summary>
    public Node? Find(Node root)
    {
        var node = root;
        if (Path.Length == 0)
        {
            return node;
        }

        foreach (var name in Path.Split('/'))
        {
            node = node.FindChild(name);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }
}
