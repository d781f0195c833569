/*
 * Checks the contact system against a brute-force answer and for allocations, using 12 moving
 * trigger boxes and hundreds of moving bodies. Crowd builds the nodes and places them for a given
 * frame number; a step then raises enter and exit events, which the PairSet on each trap turns
 * into a set of current pairs and a count. Move has to run before the step in each frame, since
 * the expected pairs are read from the shapes where Move left them.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Physics;

/// <summary>Many enemies walking past a dozen moving traps, as on a busy track.</summary>
public sealed class CrowdTests
{
    [Fact]
    public void The_sweep_finds_every_pair_that_touches_in_a_crowd()
    {
        using var run = new TestRun();
        var crowd = new Crowd(enemies: 400, seed: 3);
        var inside = new HashSet<(Collider, Collider)>();
        // All traps write into one shared set, so it can be compared whole. It is handed out
        // before the first step, or early enters would go unrecorded.
        foreach (var counter in crowd.Traps.Select(t => t.Node.GetComponent<PairSet>()!))
        {
            counter.Inside = inside;
        }

        for (var frame = 0; frame < 60; frame++)
        {
            crowd.Move(frame);
            run.Step();
            // Worked out afresh from all 12 × 400 pairs with no broad phase in between, so a pair
            // that the sweep misses or keeps too long shows up as a difference.
            var expected = new HashSet<(Collider, Collider)>();
            foreach (var trap in crowd.Traps)
            {
                foreach (var enemy in crowd.Enemies)
                {
                    if (Overlap.Test(trap.ShapeNow(), enemy.ShapeNow()))
                    {
                        expected.Add((trap, enemy));
                    }
                }
            }

            Assert.Equal(expected.Count, inside.Count);
            Assert.True(expected.SetEquals(inside), $"frame {frame}");
        }

        // Two empty sets would also match, so some pair must still be touching at the end.
        Assert.True(inside.Count > 0);
        // The broad phase keeps the narrow tests to a few per trap, far below traps × enemies.
        Assert.InRange(ContactSystem.Of(run.Runtime).LastPairTests, 1, crowd.Traps.Count * crowd.Enemies.Count / 20);
    }

    [Fact]
    public void A_steady_crowd_allocates_nothing_per_step()
    {
        using var run = new TestRun();
        var crowd = new Crowd(enemies: 800, seed: 5);
        var system = ContactSystem.Of(run.Runtime);
        // One full period runs first, so storage that grows with the crowd can reach its size
        // before measuring; the second pass repeats the same 120 placements.
        for (var frame = 0; frame < Crowd.Period; frame++)
        {
            crowd.Move(frame);
            system.Step();
        }

        // This counter covers the calling thread alone. Inside stays null in this test, so
        // recording pairs adds nothing to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Crowd.Period; frame++)
        {
            crowd.Move(frame);
            system.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The count spans both passes and shows that the measured steps had contacts to work on.
        Assert.True(crowd.Traps.Sum(t => t.Node.GetComponent<PairSet>()!.Enters) > 100);
    }

    /// <summary>Keeps the set of pairs that are inside according to the events, and counts enters.</summary>
    private sealed class PairSet : Component, ITriggerHandler
    {
        public HashSet<(Collider, Collider)>? Inside { get; set; }

        public int Enters { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            Enters++;
            // Add returns false for a pair already present, so a second enter without an exit
            // fails here. With no set the check passes.
            Assert.True(Inside?.Add((GetComponent<Collider>()!, other)) ?? true);
        }

        public void OnTriggerExit(Collider other) => Assert.True(Inside?.Remove((GetComponent<Collider>()!, other)) ?? true);
    }

    private sealed class Crowd
    {
        public const int Period = 120;

        private readonly Vector3[] _homes;
        private readonly Vector3[] _ways;

        public Crowd(int enemies, int seed)
        {
            var random = new Random(seed);
            for (var i = 0; i < 12; i++)
            {
                var trap = new Node($"Trap{i}") { LocalPosition = new Vector3(0f, 0f, i * 5f) };
                trap.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(3f, 1f, 0.4f) });
                trap.Add(new PairSet());
                Traps.Add(trap.GetComponent<BoxCollider>()!);
            }

            _homes = new Vector3[enemies];
            _ways = new Vector3[enemies];
            for (var i = 0; i < enemies; i++)
            {
                // The seeded draws are used in this order, so adding or moving one changes the
                // positions of the enemies that follow.
                _homes[i] = new Vector3(random.NextSingle() * 3f - 1.5f, 0f, random.NextSingle() * 60f);
                _ways[i] = new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() * 2f + 1f);
                var enemy = new Node($"Enemy{i}") { LocalPosition = _homes[i] };
                enemy.Add<Collider>(i % 2 == 0 ? new SphereCollider { Radius = 0.3f } : new CapsuleCollider { Radius = 0.25f, Height = 1f });
                enemy.Add(new RigidBody());
                Enemies.Add(enemy.GetComponent<Collider>()!);
            }
        }

        public List<Collider> Traps { get; } = [];

        public List<Collider> Enemies { get; } = [];

        /// <summary>Enemies walk to and fro; traps slide and turn back and forth, all on one period.</summary>
        public void Move(int frame)
        {
            var phase = MathF.Sin(frame * MathF.Tau / Period);
            for (var i = 0; i < Enemies.Count; i++)
            {
                Enemies[i].Node.LocalPosition = _homes[i] + _ways[i] * phase;
            }

            for (var i = 0; i < Traps.Count; i++)
            {
                var node = Traps[i].Node;
                // The remainders give neighbours different motions: at phase 1 (frame 30) trap 5
                // has slid 2 units and turned 0.5 radians, while trap 0 never moves.
                node.LocalPosition = new Vector3(phase * (i % 3), 0f, i * 5f);
                node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, phase * (i % 4) * 0.5f);
            }
        }
    }
}
