using System.Numerics;
using Coinmill.Content.Levels.Effects;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels.Traps;

/// <summary>What every trap is made of: a root on the track, solid parts, a hit zone that rides on the moving part, and the trap itself.</summary>
internal static class TrapKit
{
    /// <summary>The pulse of a speed upgrade: up and back down to the rest size.</summary>
    private static readonly Curve Pulse = new(new Keyframe(0f, 0f, 0f, 6f), new Keyframe(0.3f, 1f), new Keyframe(1f, 0f));

    /// <summary>The trap's root on the centreline, +Z along the track.</summary>
    public static Node Root(TrapSite site, string name)
    {
        var root = new Node(name, site.Parent);
        root.SetPositionAndRotation(site.Pose.Position, site.Pose.Rotation);
        return root;
    }

    public static MeshRenderer Part(Node parent, string name, Mesh mesh, Vector3 position, Quaternion? rotation = null)
    {
        var node = new Node(name, parent) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity };
        return node.Add(new MeshRenderer { Mesh = mesh, Material = SharedMaterials.Trap });
    }

    /// <summary>A trigger box on the moving part: where the trap is solid, it hits.</summary>
    public static Trigger HitZone(Node movingPart, Vector3 centre, Vector3 size)
    {
        var node = new Node("HitZone", movingPart);
        var volume = node.Add(new BoxCollider { IsTrigger = true, Center = centre, Size = size });
        return node.Add(new Trigger { _triger = volume });
    }

    /// <summary>The trap: its speed range over the speed levels, its adapter, its upgrade pulse and sparks.</summary>
    public static Trap Finish(Node root, TrapSpeedValue adapter, (float Slowest, float Fastest) speeds, Vector3 sparksAt)
    {
        var trap = root.Add(new Trap
        {
            _maxLevel = RunTuning.TrapSpeedLevels,
            _minMaxSpeed = new Vector2(speeds.Slowest, speeds.Fastest),
            _upgradeCurve = Curve.Linear(0f, 0f, 1f, 1f),
            _speedValue = adapter,
            _scaleCurve = Pulse,
            _speedUpFx = SparkBurst.Build(root, sparksAt),
        });
        trap.OnValidate();
        return trap;
    }

    /// <summary>Out and back with a soft start and stop.</summary>
    public static Curve Smooth => Curve.EaseInOut(0f, 0f, 1f, 1f);
}
