namespace Coinmill.Engine;

/// <summary>
/// Marks the colliders on its node as things that move by themselves (walking enemies), so that triggers
/// report them. Two volumes without a body between them never make contacts.
/// </summary>
public sealed class RigidBody : Component
{
    protected internal override void OnEnable() => RefreshColliders();

    protected internal override void OnDisable() => RefreshColliders();

    private void RefreshColliders()
    {
        foreach (var component in Node.Components)
        {
            if (component is Collider { _slot: >= 0 } collider)
            {
                collider.RefreshBody();
            }
        }
    }
}
