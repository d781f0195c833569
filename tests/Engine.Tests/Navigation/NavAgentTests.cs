/*
 * Checks NavAgent as a component on a node: joining and leaving the crowd, moving and turning its
 * node, being copied from a template, and following the clock. Every test gets a fresh run and a
 * navigation system stepped with the frame, on a mesh built around one sample track. The system is
 * also published through the static NavigationSystem.Current, which has to be set before an agent
 * is enabled and is cleared again in Dispose.
 */
using System.Numerics;
using Coinmill.Engine.Navigation;

namespace Coinmill.Engine.Tests.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly NavigationSystem _navigation;
    private readonly Vector3[] _line = NavFixtures.Tracks["gentle S"];

    public NavAgentTests()
    {
        // The system shares the run's clock, so changing TimeScale reaches the agents.
        _navigation = new NavigationSystem(_run.Runtime.Clock) { Mesh = NavMeshBuilder.FromCenterline(_line, 4f) };
        _run.Runtime.AddStep(FramePhase.Contacts, _navigation);
        NavigationSystem.Current = _navigation;
    }

    public void Dispose()
    {
        // The field is static and would otherwise carry this test's system over into the next one.
        NavigationSystem.Current = null;
        _run.Dispose();
    }

    [Fact]
    public void Enabled_agent_walks_its_node_and_a_disabled_one_leaves_the_crowd()
    {
        var node = new Node("Blob") { Position = _line[0] + new Vector3(0.5f, 2f, 0) };
        var agent = node.AddComponent<NavAgent>();
        // Adding the component to an active node is enough to join; no frame has to pass.
        Assert.Equal(1, _navigation.AgentCount);
        Assert.Equal(_line[0] + new Vector3(0.5f, 0, 0), node.Position); // dropped onto the mesh at once

        agent.Speed = 4f;
        Assert.True(agent.SetDestination(_line[^1]));
        _run.StepSeconds(2f);
        Assert.Equal(agent.State.Position, node.Position);
        // The track leads towards negative Z. Two seconds at speed 4 give at most 8 units, so 5
        // leaves room for speeding up and for the curve.
        Assert.True(node.Position.Z < _line[0].Z - 5f, "walked down the track");
        var heading = Vector3.Normalize(agent.Velocity);
        // A dot product of 0.98 allows about 11 degrees between facing and movement.
        Assert.True(Vector3.Dot(node.Forward, heading) > 0.98f, "faces where it goes");

        node.SetActive(false);
        Assert.Equal(0, _navigation.AgentCount);
        Assert.False(agent.HasPath);
        // Thirty more frames must not move a node whose agent has left the crowd.
        var parked = node.Position;
        _run.Step(30);
        Assert.Equal(parked, node.Position);

        // Back from the pool at a spawn point: placed there, told where to go, on its way again.
        node.Position = _line[0];
        node.SetActive(true);
        Assert.Equal(1, _navigation.AgentCount);
        Assert.True(agent.Warp(node.Position));
        agent.SetDestination(_line[^1]);
        _run.StepSeconds(1f);
        Assert.True(node.Position.Z < _line[0].Z - 2f);
    }

    [Fact]
    public void Copies_walk_on_their_own_with_the_template_settings()
    {
        var template = new Node("Template");
        // An inactive template never joins the crowd, so the count of 2 below covers just the
        // copies.
        template.SetActive(false);
        var agent = template.AddComponent<NavAgent>();
        agent.Speed = 2.5f;
        agent.Radius = 0.3f;
        agent.LaneSpread = 1f;

        // The parent is moved and turned so that mixing up local and world coordinates would show
        // in the positions below.
        var spawner = new Node("Spawner") { Position = new Vector3(3, 0, -2), Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f) };
        var a = Node.Instantiate(agent, spawner);
        var b = Node.Instantiate(agent, spawner);
        a.Node.SetActive(true);
        b.Node.SetActive(true);
        // Shared state would make one copy's warp or destination act on the other, or on the
        // template.
        Assert.NotSame(a.State, b.State);
        Assert.NotSame(agent.State, a.State);
        Assert.Equal(2.5f, b.Speed);
        Assert.Equal(2, _navigation.AgentCount);

        a.Warp(_line[0]);
        b.Warp(_line[0] + new Vector3(1, 0, -1));
        a.SetDestination(_line[^1]);
        _run.StepSeconds(1f);

        // Under a moved, turned parent the node's world place is still the agent's.
        Assert.True(Vector3.Distance(a.State.Position, a.Node.Position) < 1e-4f);
        Assert.True(Vector3.Distance(_line[0], a.Node.Position) > 2f);
        Assert.True(Vector3.Distance(_line[0] + new Vector3(1, 0, -1), b.Node.Position) < 0.1f, "the copy without a destination stays");
        Assert.True(MathF.Abs(Vector3.Dot(Vector3.Normalize(a.Velocity), a.Node.Forward)) > 0.98f);
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void A_copy_that_never_walked_holds_nothing_of_its_template()
    {
        var (copy, template) = CopyOfAThrowawayTemplate();
        // The first collection may only queue finalizers. The second frees what was still held
        // until they had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(template.IsAlive, "the resting copy kept its template's tree alive");
        // Reading copy afterwards keeps it reachable during the collections. Otherwise it could be
        // collected too, and the test would prove nothing.
        Assert.Equal(2.5f, copy.Speed);
        Assert.Equal(0.3f, copy.Radius);
    }

    [Fact]
    public void Stopped_time_stops_the_agents()
    {
        var node = new Node("Blob") { Position = _line[0] };
        var agent = node.AddComponent<NavAgent>();
        agent.SetDestination(_line[^1]);
        _run.StepSeconds(0.5f);
        var before = node.Position;
        _run.Runtime.Clock.TimeScale = 0f;
        _run.Step(30);
        Assert.Equal(before, node.Position);
        _run.Runtime.Clock.TimeScale = 2f;
        _run.Step(30);
        // At double time, 30 steps count as 2 * 0.5 s of walking. The factor 0.9 allows for
        // speeding up and for the straight-line measure.
        Assert.True(Vector3.Distance(before, node.Position) > 2f * agent.Speed * 0.5f * 0.9f);
    }

    // A copy resting in a pool is never enabled, so it never asks for its state; the template goes with its level.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (NavAgent Copy, WeakReference Template) CopyOfAThrowawayTemplate()
    {
        // The locals must live in a method of their own that isn't inlined, or the caller's frame
        // could keep the nodes reachable.
        var level = new Node("Level");
        var template = new Node("Template", level);
        template.SetActive(false);
        var agent = template.AddComponent<NavAgent>();
        agent.Speed = 2.5f;
        agent.Radius = 0.3f;
        var copy = Node.Instantiate(agent, null);
        level.DestroyNow();
        // The weak reference watches the level node, the root of the tree that held the template.
        return (copy, new WeakReference(level));
    }
}
