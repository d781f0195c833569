/*
 * Checks the rotation helpers and the way a node's world pose relates to its parent. Rotations are
 * compared by the angle between them and vectors by distance, since the results are rounded floats
 * and one rotation can be described by several sets of angles.
 */
using System.Numerics;
using Coinmill.Engine;
using CsCheck;

namespace Coinmill.Engine.Tests.Core;

public sealed class MathxTests
{
    [Fact]
    public void Euler_angles_survive_a_round_trip()
    {
        // x stays within 85 degrees of level because at 90 the y and z turns share an axis and the
        // angles are no longer unique.
        Gen.Select(Gen.Float[-85f, 85f], Gen.Float[0f, 359f], Gen.Float[0f, 359f]).Sample((x, y, z) =>
        {
            var rotation = Mathx.Euler(x, y, z);
            var back = Mathx.Euler(Mathx.ToEuler(rotation));
            return Mathx.Angle(rotation, back) < 0.05f;
        });
    }

    [Fact]
    public void Euler_turns_about_z_then_x_then_y()
    {
        var rotation = Mathx.Euler(90f, 90f, 0f);
        // The x turn takes +Z to -Y, and the y turn leaves that in place. With y first, +Z would
        // go to +X and stay there, so the result tells the two orders apart.
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Assert.Equal(0f, forward.X, 4);
        Assert.Equal(-1f, forward.Y, 4);
        Assert.Equal(0f, forward.Z, 4);
        Assert.Equal(new Vector3(0, 90, 0), Mathx.ToEuler(Mathx.Euler(0, 90, 0)), new ToleranceComparer(0.01f));
    }

    [Fact]
    public void World_pose_is_kept_when_a_node_changes_parent()
    {
        using var run = new TestRun();
        var parent = new Node("Parent") { LocalPosition = new(10, 0, 0), LocalScale = new(2, 2, 2) };
        parent.LocalEulerAngles = new(0, 90, 0);
        var child = new Node("Child") { LocalPosition = new(1, 2, 3) };
        child.SetParent(parent);
        Assert.Equal(new Vector3(1, 2, 3), child.Position, new ToleranceComparer(1e-4f));
        // Moving the parent from x = 10 to 0 shifts the child by -10, from 1 to -9; its y and z
        // stay.
        parent.Position = new(0, 0, 0);
        Assert.Equal(new Vector3(-9, 2, 3), child.Position, new ToleranceComparer(1e-4f));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
