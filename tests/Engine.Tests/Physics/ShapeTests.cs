/*
 * Pins down where colliders lie in the world once rotation, scale and parents are applied, and
 * what rays and overlap queries report about them. The query tests place nodes and ask at once,
 * without a step; the box against box test needs a step, because its answer arrives through the
 * trap's journal. Expected values sit just inside or just outside a surface, so a small error in
 * size or angle flips a case.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Physics;

public sealed class ShapeTests
{
    private static readonly Quaternion Turn45 = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
    /// <summary>
    /// The turned box's own axes in world space: Along is about (0.71, 0, -0.71) and Across about
    /// (0.71, 0, 0.71), so the cases can be given in the box's terms.
    /// </summary>
    private static readonly Vector3 Along = Vector3.Transform(Vector3.UnitX, Turn45);
    private static readonly Vector3 Across = Vector3.Transform(Vector3.UnitZ, Turn45);

    /// <summary>
    /// A turned box stretched by its own scale, and the same box carried by a turned, scaled parent: both reach
    /// 4 along their turned length and 0.25 across it, so a small ball touches exactly where the turned box is.
    /// </summary>
    [Theory]
    [InlineData(false, 3.9f, 0f, true)]
    [InlineData(false, 4.2f, 0f, false)]
    [InlineData(false, 0f, 0.2f, true)]
    [InlineData(false, 0f, 0.35f, false)]
    [InlineData(false, -3.9f, -0.15f, true)]
    [InlineData(true, 3.9f, 0f, true)]
    [InlineData(true, 4.2f, 0f, false)]
    [InlineData(true, 0.2f, 0.2f, true)]
    [InlineData(true, -0.2f, 0f, false)]
    public void A_turned_and_scaled_box_is_where_its_node_puts_it(bool parented, float along, float across, bool touches)
    {
        using var run = new TestRun();
        if (parented)
        {
            // The parent's scale doubles the child's offset as well as its size: the box is
            // centred 2 along with a half length of 2, so it covers 0 to 4. That is why -0.2
            // misses here, while the other box reaches from -4 to 4.
            var holder = new Node("Holder") { LocalRotation = Turn45, LocalScale = new Vector3(2f) };
            new Node("Box", holder) { LocalPosition = new Vector3(1f, 0f, 0f) }.Add(new BoxCollider { Size = new Vector3(2f, 0.5f, 0.25f) });
        }
        else
        {
            new Node("Box") { LocalRotation = Turn45, LocalScale = new Vector3(2f, 1f, 1f) }.Add(new BoxCollider { Size = new Vector3(4f, 1f, 0.5f) });
        }

        var found = new List<Collider>();
        // The full name is needed because plain Physics would mean this test namespace. The ball's
        // radius of 0.05 widens each limit: 0.35 across misses since the box ends at 0.25 + 0.05.
        Coinmill.Engine.Physics.OverlapSphere(Along * along + Across * across, 0.05f, found);
        Assert.Equal(touches, found.Count == 1);
        // An unturned box of that size would hold this point: the turn must count.
        Assert.Empty(PhysicsProbe(new Vector3(3.5f, 0f, 0f)));
    }

    [Theory]
    [InlineData(0f, 1.9f, 0f, true)]
    [InlineData(0f, 2.1f, 0f, false)]
    [InlineData(0.4f, 0f, 0f, true)]
    [InlineData(0.6f, 0f, 0f, false)]
    [InlineData(1.5f, 0f, 0f, false)]
    public void A_capsule_lies_along_its_turned_axis(float x, float y, float z, bool touches)
    {
        using var run = new TestRun();
        // A quarter turn about Z stands the X-aligned rod up along Y. Its height includes the
        // round ends, so it stops at y = 2: a ball at 1.9 touches and one at 2.1 does not. The
        // case x = 1.5 would touch if the turn were ignored.
        var rod = new Node("Rod") { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f) };
        rod.Add(new CapsuleCollider { Direction = CapsuleAxis.X, Height = 4f, Radius = 0.5f });
        var found = new List<Collider>();
        Coinmill.Engine.Physics.OverlapSphere(new Vector3(x, y, z), 0.05f, found);
        Assert.Equal(touches, found.Count == 1);
    }

    /// <summary>A box turned a quarter of a right angle against an upright one whose corner points at its face.</summary>
    [Theory]
    [InlineData(1.15f, 0f, true)]
    [InlineData(1.25f, 0f, false)]
    [InlineData(0.8f, 0.8f, true)]
    [InlineData(0.9f, 0.9f, false)]
    public void Boxes_touch_by_their_faces_and_corners_not_their_bounds(float x, float z, bool touches)
    {
        using var run = new TestRun();
        var journal = new List<string>();
        // The turned unit box has a corner at 0.707 on X, so a block at 1.15 (near face 0.65)
        // touches and one at 1.25 (0.75) does not. On the diagonal the press ends at 0.5: a block
        // at 0.8, 0.8 has its corner 0.42 out, one at 0.9, 0.9 has it 0.57 out, though the
        // axis-aligned bounds still overlap.
        Scenery.Trap("Press", Vector3.Zero, Vector3.One, journal).LocalRotation = Turn45;
        var block = new Node("Block") { LocalPosition = new Vector3(x, 0f, z) };
        block.Add(new BoxCollider());
        block.Add(new RigidBody());
        run.Step();
        Assert.Equal(touches ? ["Press+Block"] : [], journal);
    }

    [Fact]
    public void A_ray_stops_at_the_nearest_volume_it_may_hit()
    {
        using var run = new TestRun();
        new Node("Wall") { LocalPosition = new Vector3(0f, 0f, 5f), Layer = 2 }.Add(new BoxCollider());
        new Node("Ball") { LocalPosition = new Vector3(0f, 0f, 10f), Layer = 31 }.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        new Node("Rod") { LocalPosition = new Vector3(0f, 0f, 20f) }.Add(new CapsuleCollider { Direction = CapsuleAxis.Z, Height = 4f });

        // The direction is three units long yet the distance is 4.5 world units, so distance does
        // not depend on the length passed in.
        Assert.True(Coinmill.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ * 3f, out var hit));
        Assert.Equal(("Wall", 4.5f, -Vector3.UnitZ), (hit.Collider.Node.Name, hit.Distance, hit.Normal));

        // Masking out layer 2 lets the ray pass the wall and reach the ball's near side at 10 - 1
        // = 9.
        Assert.True(Coinmill.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, layerMask: ~(1u << 2)));
        Assert.Equal(("Ball", 9f), (hit.Collider.Node.Name, hit.Distance));

        // The ball's layer 31 is in the mask, so only hitTriggers keeps it out. The rod sets no
        // layer and is matched by bit 0; its near end is at 20 - 2 = 18.
        Assert.True(Coinmill.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, layerMask: 1u << 0 | 1u << 31, hitTriggers: false));
        Assert.Equal(("Rod", 18f), (hit.Collider.Node.Name, hit.Distance));

        // Starting inside the wall it is not hit; too short a ray hits nothing.
        Assert.True(Coinmill.Engine.Physics.Raycast(new Vector3(0f, 0f, 5f), Vector3.UnitZ, out hit));
        Assert.Equal("Ball", hit.Collider.Node.Name);
        Assert.False(Coinmill.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 4f));

        // From the side, the rod's round end and its straight side.
        Assert.True(Coinmill.Engine.Physics.Raycast(new Vector3(3f, 0f, 21f), -Vector3.UnitX, out hit));
        // At z = 21 the ray meets the straight part, at x = 0.5; the next ray meets the far tip at
        // z = 22, 8 units from 30.
        Assert.Equal((2.5f, Vector3.UnitX), (hit.Distance, hit.Normal));
        Assert.True(Coinmill.Engine.Physics.Raycast(new Vector3(0f, 0f, 30f), -Vector3.UnitZ, out hit));
        Assert.Equal((8f, Vector3.UnitZ), (hit.Distance, hit.Normal));
    }

    private static List<Collider> PhysicsProbe(Vector3 point)
    {
        var found = new List<Collider>();
        Coinmill.Engine.Physics.OverlapSphere(point, 0.01f, found);
        return found;
    }
}
