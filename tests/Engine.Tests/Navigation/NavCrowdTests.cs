/*
 * Drives NavCrowd and NavAgentState directly with a fixed step, without nodes or a running engine.
 * The usual course is to build a mesh, add agents to a crowd, give each a position and a
 * destination, and then call Step in a loop while checking limits along the way. Covered are
 * spreading out, cornering, speed changes, off-mesh requests, lanes outside the track, swapping
 * the mesh and allocation. The helpers at the end advance time and turn rotations and positions
 * into comparable angles and offsets.
 */
using System.Numerics;
using Coinmill.Engine.Navigation;

namespace Coinmill.Engine.Tests.Navigation;

public class NavCrowdTests
{
    /// <summary>
    /// Sixty steps make one second, so the limits below are written as 60 times a number of
    /// seconds.
    /// </summary>
    private const float Step = 1f / 60f;

    [Fact]
    public void Crowd_spawned_on_one_point_spreads_over_the_track_and_all_reach_the_exit()
    {
        var line = NavFixtures.Tracks["gentle S"];
        var mesh = NavMeshBuilder.FromCenterline(line, 4f);
        var centre = NavMeshBuilder.RoundCorners(line, 4f);
        // A fixed seed keeps the agents' random choices the same from run to run, so the limits
        // below don't fail by chance.
        var crowd = new NavCrowd(mesh, seed: 5);
        for (var i = 0; i < 200; i++)
        {
            var agent = new NavAgentState { Speed = 4f, Radius = 0.35f, LaneSpread = 1.2f };
            // All 200 agents start on exactly the same point, so the crowd has to separate them by
            // itself.
            agent.Warp(line[0]);
            crowd.Add(agent);
            agent.SetDestination(line[^1]);
        }

        var steps = 0;
        var worstCrowding = 0f;
        var lateral = new List<float>();
        while (crowd.Count > 0)
        {
            // Limits the loop to 2400 steps; an agent that got stuck would otherwise keep it
            // running forever.
            Assert.True(++steps <= 60 * 40, $"{crowd.Count} agents still walking after 40 s");
            crowd.Step(Step);
            // Counts down because finished agents are removed on the way. A removal then can't
            // make the loop skip an agent it has not checked yet.
            for (var i = crowd.Count - 1; i >= 0; i--)
            {
                var agent = crowd[i];
                Assert.True(mesh.IsOnMesh(agent.Position), $"agent off the mesh at {agent.Position}");
                // The centre must stay a full radius from the border, with a millimetre of
                // tolerance for rounding.
                Assert.True(NavFixtures.BorderDistance(mesh, agent.Position) >= agent.Radius - 1e-3f, $"agent at {agent.Position} touches the border");
                if (agent.RemainingDistance < 0.5f)
                {
                    crowd.Remove(agent); // the exit
                }
            }

            // Once the start has thinned out (5 s), few agents stand closer than a radius to another.
            if (steps >= 300 && steps % 30 == 0 && crowd.Count > 1)
            {
                var crowded = 0;
                for (var i = 0; i < crowd.Count; i++)
                {
                    var nearest = float.MaxValue;
                    for (var j = 0; j < crowd.Count; j++)
                    {
                        if (i != j)
                        {
                            nearest = MathF.Min(nearest, Vector3.Distance(crowd[i].Position, crowd[j].Position));
                        }
                    }

                    // Centres closer than one radius mean a deep overlap, since two agents of
                    // radius 0.35 merely touch at 0.7.
                    crowded += nearest < crowd[i].Radius ? 1 : 0;
                    lateral.Add(SignedOffset(centre, crowd[i].Position));
                }

                worstCrowding = MathF.Max(worstCrowding, (float)crowded / crowd.Count);
            }
        }

        // The worst sample counts, not the average. Radii are equal, so a close pair counts as
        // two: 2 of 40 agents is just allowed, 2 of 39 is not.
        Assert.True(worstCrowding <= 0.05f, $"up to {worstCrowding:P0} of the crowd overlapped");
        // Not one file: the agents use the width of the track, on both sides of its middle.
        var mean = lateral.Average();
        // This is the standard deviation of the sideways offsets, which a single file would bring
        // close to zero.
        var spread = MathF.Sqrt(lateral.Select(x => (x - mean) * (x - mean)).Average());
        Assert.True(spread > 0.6f, $"lateral spread {spread:0.00}");
        // A wide spread could still come from one side alone, so more than a sixth of the samples
        // must lie beyond 0.6 on each side.
        Assert.True(lateral.Count(x => x > 0.6f) > lateral.Count / 6 && lateral.Count(x => x < -0.6f) > lateral.Count / 6);
    }

    [Fact]
    public void Agent_rounds_the_corners_of_a_U_corridor_smoothly_and_stops_at_the_exit()
    {
        var mesh = NavFixtures.UCorridor();
        var crowd = new NavCrowd(mesh);
        var agent = new NavAgentState { Speed = 3.5f, Radius = 0.4f, AngularSpeed = 360f };
        crowd.Add(agent);
        agent.Warp(new Vector3(1.5f, 0, 11.5f));
        agent.SetDestination(new Vector3(8.5f, 0, 11.5f));

        // NaN means that no direction has been seen yet, so the first fast step has nothing to be
        // compared with.
        var heading = float.NaN;
        var yaw = Yaw(agent.Rotation);
        // Ends on arrival or after 20 seconds; the check after the loop tells the two apart.
        for (var step = 0; step < 60 * 20 && agent.RemainingDistance > 1e-2f; step++)
        {
            crowd.Step(Step);
            Assert.True(NavFixtures.BorderDistance(mesh, agent.Position) >= agent.Radius - 1e-3f, $"{agent.Position} touches the border");
            var velocity = new Vector2(agent.Velocity.X, agent.Velocity.Z);
            // At low speed the direction of the velocity is mostly noise, so such steps are
            // skipped and the last good heading is kept.
            if (velocity.Length() > 0.5f)
            {
                var now = MathF.Atan2(velocity.X, velocity.Y);
                if (!float.IsNaN(heading))
                {
                    // Four degrees per step is 240 degrees per second, so a path followed as hard
                    // corners would fail.
                    Assert.True(MathF.Abs(Wrap(now - heading)) < 4f * MathF.PI / 180f, $"turned sharply at {agent.Position}");
                }

                heading = now;
            }

            var turned = MathF.Abs(Wrap(Yaw(agent.Rotation) - yaw));
            // 360 degrees per second at 60 steps allows 6 degrees per step, plus a little for
            // rounding.
            Assert.True(turned <= 360f * MathF.PI / 180f * Step + 1e-4f, "turned faster than the angular speed");
            yaw = Yaw(agent.Rotation);
        }

        Assert.True(agent.RemainingDistance <= 1e-2f, "did not arrive");
        Assert.True(Vector3.Distance(agent.Position, new Vector3(8.5f, 0, 11.5f)) < 0.05f);
        // The direction from the last corner to the end is the way the agent must face on arrival.
        var lastLeg = agent.Path.End - agent.Path[agent.Path.Count - 2];
        Assert.True(MathF.Abs(Wrap(Yaw(agent.Rotation) - MathF.Atan2(lastLeg.X, lastLeg.Z))) < 0.02f, "does not face its way");
        // One more second shows that the agent has come to rest rather than just passing the end
        // point.
        for (var i = 0; i < 60; i++)
        {
            crowd.Step(Step);
        }

        Assert.True(agent.Velocity.Length() < 0.05f, "keeps walking past the end");
    }

    [Fact]
    public void Speed_set_while_walking_takes_effect_and_IsStopped_halts()
    {
        // The corridor is straight, so the distance between two positions equals the distance
        // walked. At about 35 units in all, the agent never gets near the end, where it would slow
        // down.
        var mesh = NavMeshBuilder.FromCenterline(NavFixtures.Line((0, 0), (0, 200)), 4f);
        var crowd = new NavCrowd(mesh);
        var agent = new NavAgentState { Speed = 2f };
        crowd.Add(agent);
        agent.Warp(new Vector3(0, 0, 1));
        agent.SetDestination(new Vector3(0, 0, 199));

        Assert.Equal(2f, DistanceOverOneSecond(crowd, agent), 2);
        agent.Speed = 5f;
        Run(crowd, 60);
        Assert.Equal(5f, DistanceOverOneSecond(crowd, agent), 2);
        Assert.Equal(5f, agent.Velocity.Length(), 2);

        agent.IsStopped = true;
        Run(crowd, 60);
        Assert.Equal(0f, DistanceOverOneSecond(crowd, agent), 3);
        // Stopping only pauses: the path is kept, and the agent goes on without a new
        // SetDestination.
        Assert.True(agent.HasPath);
        agent.IsStopped = false;
        Run(crowd, 60);
        Assert.Equal(5f, DistanceOverOneSecond(crowd, agent), 2);
    }

    [Fact]
    public void Warp_and_destinations_off_the_mesh_land_on_its_closest_points()
    {
        var mesh = NavFixtures.UCorridor();
        var crowd = new NavCrowd(mesh);
        var agent = new NavAgentState { Radius = 0.3f };

        // Before joining, the requests wait.
        Assert.False(agent.Warp(new Vector3(-5, 0, 6)));
        Assert.False(agent.SetDestination(new Vector3(20, 0, 6)));
        crowd.Add(agent);
        Assert.True(agent.IsOnNavMesh);
        // The closest point lies right on the border at x = 0; a warp doesn't move it inwards by
        // the radius, unlike the path's end below.
        Near(new Vector3(0, 0, 6), agent.Position);
        Near(new Vector3(10, 0, 6), agent.Destination);
        Assert.True(agent.HasPath);
        Near(new Vector3(9.7f, 0, 6), agent.Path.End); // its radius off the far wall

        Run(crowd, 60);
        Assert.True(agent.Position.Z < 6f, "walks down the first arm");

        // A warp drops the path; walking resumes from the new spot once told where to go.
        Assert.True(agent.Warp(new Vector3(5, 3, 1.5f)));
        Assert.False(agent.HasPath);
        // The height of 3 is dropped as well, because the mesh lies at 0.
        Near(new Vector3(5, 0, 1.5f), agent.Position);
        Run(crowd, 30);
        Near(new Vector3(5, 0, 1.5f), agent.Position);
        Assert.True(agent.SetDestination(new Vector3(8.5f, 0, 11)));

        // Points that are not finite are refused and change nothing.
        var nan = new Vector3(float.NaN, 0, 1);
        // The refused calls must leave the destination set just above in force; the arrival check
        // at the end proves it.
        Assert.False(agent.SetDestination(nan));
        Assert.False(agent.Warp(new Vector3(0, float.PositiveInfinity, 0)));
        Assert.False(mesh.SamplePosition(nan, 10f, out _));
        Assert.False(mesh.CalculatePath(nan, Vector3.Zero, new NavPath()));
        agent.Acceleration = float.NaN;
        // NaN is stored as 0, so it can't spread into velocity and position. The next line
        // restores a usable value for the walk.
        Assert.Equal(0f, agent.Acceleration);
        agent.Acceleration = 8f;

        Run(crowd, 60 * 10);
        Assert.True(Vector3.Distance(agent.Position, new Vector3(8.5f, 0, 11)) < 0.05f);
    }

    [Fact]
    public void Lane_beyond_the_border_slides_along_it_and_still_arrives()
    {
        var line = NavFixtures.Tracks["zigzag"];
        var mesh = NavMeshBuilder.FromCenterline(line, 4f);
        var crowd = new NavCrowd(mesh);
        // A width of 4 puts the border 2 from the middle, so a lane at 6 can't be reached anywhere
        // and the agent is pressed against the edge.
        var agent = new NavAgentState { Radius = 0.4f, LaneOffset = 6f, Speed = 5f };
        crowd.Add(agent);
        agent.Warp(line[0]);
        agent.SetDestination(line[^1]);
        var steps = 0;
        while (agent.RemainingDistance > 0.05f)
        {
            Assert.True(++steps < 60 * 60, "stuck");
            crowd.Step(Step);
            Assert.True(NavFixtures.BorderDistance(mesh, agent.Position) >= agent.Radius - 1e-3f, $"{agent.Position} touches the border");
        }
    }

    [Fact]
    public void A_new_mesh_takes_the_agents_and_their_destinations_along()
    {
        // The two corridors don't overlap: the first covers x from -2 to 2, the second from 8 to
        // 12.
        var first = NavMeshBuilder.FromCenterline(NavFixtures.Line((0, 0), (0, 20)), 4f);
        var second = NavMeshBuilder.FromCenterline(NavFixtures.Line((10, 0), (10, 20)), 4f);
        var crowd = new NavCrowd(first);
        var agent = new NavAgentState();
        crowd.Add(agent);
        agent.Warp(new Vector3(0, 0, 2));
        agent.SetDestination(new Vector3(0, 0, 18));
        Run(crowd, 30);

        // Assigning the mesh moves the agents and plans their paths at once, before any further
        // step.
        crowd.Mesh = second;
        Assert.InRange(agent.Position.X, 8f, 12f);
        Assert.True(second.IsOnMesh(agent.Position));
        // The old destination at x = 0 goes to the closest point of the new mesh, its near border
        // at 10 - 2 = 8.
        Near(new Vector3(8, 0, 18), agent.Destination);
        Assert.True(agent.HasPath);
        Run(crowd, 60 * 10);
        Assert.True(agent.RemainingDistance < 0.01f);
    }

    [Fact]
    public void Steady_steps_allocate_nothing()
    {
        var line = NavFixtures.Tracks["long hook"];
        var mesh = NavMeshBuilder.FromCenterline(line, 4f);
        var crowd = new NavCrowd(mesh);
        var path = new NavPath();
        mesh.CalculatePath(line[0], line[^1], path);
        for (var i = 0; i < 300; i++)
        {
            var agent = new NavAgentState { Radius = 0.35f, LaneSpread = 1f };
            crowd.Add(agent);
            // Starts the agents at different corners of the path, so that the warm-up works with
            // varied routes.
            agent.Warp(path[i % path.Count]);
            agent.SetDestination(line[^1]);
        }

        // Warm-up: lets caches, pools and buffers grow to their working size before anything is
        // measured.
        Run(crowd, 60);
        Respawn();
        // One-time work of the runtime itself (a method compiled again, a type loaded) can land in any window;
        // an allocation made by the steps shows in every one of them.
        var fewest = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Run(crowd, 120);
            Respawn(); // again: the shared path comes from the cache, freed ones from the pool
            // The counter covers the current thread only. Taking the smallest of the three windows
            // discards one-off costs.
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
        // After Respawn everyone has the same start and destination, so all must hold the very
        // same path object and not equal copies.
        Assert.All(Enumerable.Range(0, crowd.Count), i => Assert.Same(crowd[0].Path, crowd[i].Path));

        void Respawn()
        {
            // Runs inside the measured window, so it must not allocate either.
            for (var i = 0; i < crowd.Count; i++)
            {
                crowd[i].Warp(line[0]);
                crowd[i].SetDestination(line[^1]);
            }
        }
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    private static void Run(NavCrowd crowd, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            crowd.Step(Step);
        }
    }

    private static float DistanceOverOneSecond(NavCrowd crowd, NavAgentState agent)
    {
        // The first second lets the speed settle; only the second one is measured. Each call
        // therefore advances the crowd by 120 steps.
        Run(crowd, 60);
        var start = agent.Position;
        Run(crowd, 60);
        return Vector3.Distance(start, agent.Position);
    }

    private static float Yaw(Quaternion rotation)
    {
        // Takes +Z as forward, so an unrotated agent has yaw 0 and one facing +X has a yaw of a
        // quarter turn. Atan2(x, z) is used for the headings above too, which makes them
        // comparable.
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return MathF.Atan2(forward.X, forward.Z);
    }

    /// <summary>
    /// Brings a difference of angles into the range from -pi to pi. From -3.1 to 3.1 the raw
    /// difference is 6.2; one full turn is taken off, leaving about -0.08.
    /// </summary>
    private static float Wrap(float angle) => angle - MathF.Round(angle / MathF.Tau) * MathF.Tau;

    /// <summary>Distance from the nearest point of a polyline, positive to the right of its direction.</summary>
    private static float SignedOffset(List<Vector3> line, Vector3 point)
    {
        // Works in the ground plane: height is ignored, and the Y of these vectors holds the
        // world's Z.
        var p = new Vector2(point.X, point.Z);
        var best = float.MaxValue;
        var signed = 0f;
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var a = new Vector2(line[i].X, line[i].Z);
            var b = new Vector2(line[i + 1].X, line[i + 1].Z);
            var d = NavFixtures.SegmentDistance(p, a, b);
            // On a tie the earlier segment wins, and its direction decides the sign.
            if (d < best)
            {
                best = d;
                var dir = b - a;
                // The sign comes from the cross product of the segment direction and the vector to
                // the point. For a segment from (0, 0) to (0, 10) and the point (1, 5) it is 0 * 5
                // - 10 * 1 = -10, so the result is +1; the point (-1, 5) gives -1.
                signed = (dir.X * (p.Y - a.Y) - dir.Y * (p.X - a.X)) > 0f ? -d : d;
            }
        }

        return signed;
    }
}
