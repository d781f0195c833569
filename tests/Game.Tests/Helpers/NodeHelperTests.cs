/*
 * Checks the helpers that switch, reparent and clear nodes, the WaitAll coroutine helper and the
 * MonoSingleton base class. The tests build small node trees inside a HandSteppedRun and step it
 * where an effect comes later, as with destruction and waits. Waits and Then are small routines
 * that record when something starts or ends, and Solo is a singleton type that exists only for the
 * lookup test.
 */
using System.Collections;
using System.Numerics;
using Coinmill.Engine;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.Helpers;

public sealed class NodeHelperTests
{
    [Fact]
    public void Activation_helpers_switch_the_node_of_a_component_or_the_node_itself()
    {
        using var run = new HandSteppedRun();
        var host = HandSteppedRun.NewHost();
        host.SetInactive();
        Assert.False(host.Node.ActiveSelf);
        host.SetActive();
        Assert.True(host.IsActiveAndEnabled);
        host.Node.SetInactive();
        Assert.False(host.Node.ActiveSelf);
    }

    [Fact]
    public void SetToParent_puts_the_node_at_the_parent_origin_with_no_turn_of_its_own()
    {
        using var run = new HandSteppedRun();
        var parent = new Node("Parent") { Position = new Vector3(5f, 0f, 0f), EulerAngles = new Vector3(0f, 90f, 0f) };
        var child = new Node("Child") { Position = new Vector3(1f, 2f, 3f), EulerAngles = new Vector3(30f, 0f, 0f) };
        // The child's world position and tilt are dropped, not carried over. It takes the parent's
        // place and turn, so its local values become zero and identity.
        child.SetToParent(parent);

        Assert.Same(parent, child.Parent);
        Assert.Equal(Vector3.Zero, child.LocalPosition);
        Assert.Equal(Quaternion.Identity, child.LocalRotation);
        Assert.Equal(1, child.GetParentsCount());
        Assert.Equal(2, new Node("Grandchild", child).GetParentsCount());
    }

    [Fact]
    public void DestroyAllChild_removes_every_child_in_the_frame_s_destruction_step()
    {
        using var run = new HandSteppedRun();
        var parent = new Node("Parent");
        var children = Enumerable.Range(0, 3).Select(i => new Node($"Child {i}", parent)).ToList();
        parent.DestroyAllChild();
        // Destruction is deferred: the children are still attached until the frame is stepped, so
        // code running in the same frame still sees them.
        Assert.Equal(3, parent.Children.Count);

        run.Step();
        Assert.Empty(parent.Children);
        Assert.All(children, c => Assert.True(c.IsDestroyed));
        Assert.False(parent.IsDestroyed);
    }

    [Fact]
    public void WaitAll_starts_every_routine_at_once_and_ends_after_the_last()
    {
        using var run = new HandSteppedRun();
        var host = HandSteppedRun.NewHost();
        var started = new List<string>();
        var all = host.WaitAll(Waits("short", 0.5f, started), Waits("long", 1f, started));
        // No step has run yet, so both routines were started by the WaitAll call itself, not when
        // its result is first advanced.
        Assert.Equal(["short", "long"], started);

        // The impossible time makes the test fail if the combined routine never finishes. Ending
        // at 1.0 and not 1.5 shows that the waits overlap.
        var endedAt = -1d;
        host.StartRoutine(Then(all, () => endedAt = run.Now));
        run.StepTo(2.0);
        Assert.Equal(1.0, endedAt, 3);
    }

    [Fact]
    public void The_single_instance_is_the_latest_to_wake_and_is_looked_up_again_once_destroyed()
    {
        using var run = new HandSteppedRun();
        // The instance is static and outlasts a run, so it is cleared before the first lookup and
        // again at the end.
        Solo.Reset();
        Assert.Null(Solo.Instance);
        Assert.Contains("Solo MonoSingleton is null", run.Errors);

        var first = new Node("First").AddComponent<Solo>();
        Assert.Same(first, Solo.Instance);
        // Waking a second component takes over the instance without destroying the first, which is
        // why the first can be found again later.
        var second = new Node("Second").AddComponent<Solo>();
        Assert.Same(second, Solo.Instance);

        Node.Destroy(second.Node);
        // Destroy takes effect in the step. After it the held instance is dead, so the next access
        // searches again and finds the first.
        run.Step();
        Assert.Same(first, Solo.Instance);
        Solo.Reset();
    }

    private static IEnumerator Waits(string name, float seconds, List<string> started)
    {
        started.Add(name);
        yield return new WaitSeconds(seconds);
    }

    private static IEnumerator Then(IEnumerator first, Action after)
    {
        yield return first;
        after();
    }

    private sealed class Solo : MonoSingleton<Solo>
    {
    }
}
