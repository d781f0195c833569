/*
 * Puts together nodes whose contacts end up in a journal list owned by the test. Traps carry a
 * trigger box and enemies a sphere with a rigid body; handing both the same list gathers their
 * entries in one place, labelled by node name.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Physics;

/// <summary>Builds trap volumes and walking enemies for the contact tests.</summary>
internal static class Scenery
{
    /// <summary>
    /// The position is local, so with a parent it is relative to that node.
    /// </summary>
    public static Node Trap(string name, Vector3 position, Vector3 size, List<string> journal, Node? parent = null)
    {
        var node = new Node(name, parent) { LocalPosition = position };
        node.Add(new BoxCollider { Size = size, IsTrigger = true });
        node.Add(new ContactJournal { Journal = journal, Label = name });
        return node;
    }

    public static Node Enemy(string name, Vector3 position, List<string> journal, float radius = 0.4f)
    {
        var node = new Node(name) { LocalPosition = position };
        node.Add(new SphereCollider { Radius = radius });
        node.Add(new RigidBody());
        node.Add(new ContactJournal { Journal = journal, Label = name });
        return node;
    }
}
