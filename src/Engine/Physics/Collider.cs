using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// A volume on a node, placed by the node's world transform (position, rotation and scale). A trigger reports
/// enters and exits of other volumes to the <see cref="ITriggerHandler"/> components of both nodes; for a pair
/// to be tracked one side must be a trigger and one side must carry a <see cref="RigidBody"/>. A collider takes
/// part while it is enabled and its node is active.
/// </summary>
public abstract partial class Collider : Component
{
    private Vector3 _center;

    private protected Collider()
    {
    }

    /// <summary>The middle of the volume in the node's own space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    public bool IsTrigger { get; set; }

    /// <summary>The enabled body on this collider's node, which marks it as something that moves by itself.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            foreach (var component in Node.Components)
            {
                if (component is RigidBody { IsActiveAndEnabled: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The volume's world box as it is now.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var bounds = ShapeNow().Bounds;
            return (bounds.Min, bounds.Max);
        }
    }

    /// <summary>
    /// Makes the next contact step start from where the node is then, as after a teleport, instead of sweeping the
    /// volume along the way it jumped.
    /// </summary>
    public void ResetSweep() => _fresh = true;

    protected internal sealed override void OnEnable()
    {
        if (Runtime.Current is { } runtime)
        {
            ContactSystem.Of(runtime).Register(this);
        }
    }

    protected internal sealed override void OnDisable() => _system?.Unregister(this);

    /// <summary>Sets a field that shapes the volume, so the contact step knows to build it again.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        _shapeVersion++;
    }

    /// <summary>The volume in the world for a pose of its node.</summary>
    internal abstract WorldShape ShapeAt(in Pose pose);

    internal WorldShape ShapeNow() => ShapeAt(Pose.Of(Node));
}
