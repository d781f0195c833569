/*
 * Follows which renderers, cameras, lights and volumes a run's RenderWorld counts as live, and
 * which it picks when several compete. Components join through the nodes they are added to and
 * drop out when they are disabled, their node or its parent is switched off, or they are
 * destroyed. Each test opens a run before making nodes, because they belong to the run that is
 * current at that moment.
 */
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.Tests.Rendering;

public sealed class RenderWorldTests
{
    [Fact]
    public void Renderers_are_listed_while_live_and_leave_when_switched_off_or_destroyed()
    {
        using var run = new TestRun();
        var world = RenderWorld.For(run.Runtime);
        var parent = new Node("Track");
        var a = new Node("A", parent).Add(new MeshRenderer());
        var b = new Node("B", parent).Add(new MeshRenderer());
        var c = new Node("C").Add(new MeshRenderer());
        Assert.Equal(3, world.Renderers.Count);

        a.Enabled = false;
        Assert.DoesNotContain(a, world.Renderers);
        parent.SetActive(false);
        // A was already disabled and B goes with its parent, which leaves C even though B itself
        // is still enabled.
        Assert.Equal([c], world.Renderers);

        // A stays out after this line, being disabled itself; it takes both switches to bring it
        // back.
        parent.SetActive(true);
        a.Enabled = true;
        Node.Destroy(c.Node);
        // The list is read after a step, by which time the destroyed node has left it.
        run.Step();
        Assert.Equal(2, world.Renderers.Count);
        Assert.Contains(a, world.Renderers);
        Assert.Contains(b, world.Renderers);
    }

    [Fact]
    public void Copies_of_a_live_renderer_are_listed_on_their_own()
    {
        using var run = new TestRun();
        var world = RenderWorld.For(run.Runtime);
        var original = new Node("Blob").Add(new MeshRenderer());

        // ToList matters: the query is lazy, and reading it again would instantiate three more
        // nodes. One original plus three copies, less the destroyed one, leaves 3.
        var copies = Enumerable.Range(0, 3).Select(_ => Node.Instantiate(original.Node).GetComponent<MeshRenderer>()!).ToList();
        Node.Destroy(copies[0].Node);
        run.Step();

        Assert.Equal(3, world.Renderers.Count);
        Assert.DoesNotContain(copies[0], world.Renderers);
        Assert.Contains(original, world.Renderers);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_deepest()
    {
        using var run = new TestRun();
        // With no camera in the run the answer is null, not an error.
        Assert.Null(Camera.Main);
        var low = new Node("Low").Add(new Camera { Depth = 0f });
        var high = new Node("High").Add(new Camera { Depth = 5f });
        Assert.Same(high, Camera.Main);

        // The tag outranks depth: -1 is the lowest of the three, yet this camera wins until it is
        // disabled.
        var tagged = new Node("Main") { Tag = "MainCamera" }.Add(new Camera { Depth = -1f });
        Assert.Same(tagged, Camera.Main);

        tagged.Enabled = false;
        Assert.Same(high, Camera.Main);
        Assert.NotSame(low, Camera.Main);
    }

    [Fact]
    public void The_sun_is_the_brightest_live_light_and_the_volume_the_highest_priority_one()
    {
        using var run = new TestRun();
        var world = RenderWorld.For(run.Runtime);
        var dim = new Node("Dim").Add(new Light { Intensity = 0.4f });
        var bright = new Node("Bright").Add(new Light { Intensity = 1.2f });
        var profile = new PostProcessProfile().Add(new Vignette());
        var plain = new Node("Plain").Add(new PostProcessVolume { Profile = profile });
        var strong = new Node("Strong").Add(new PostProcessVolume { Profile = profile, Priority = 2f });
        // Has the highest priority but no profile, so it is passed over, even at the end when it
        // is the last volume enabled.
        new Node("Empty").Add(new PostProcessVolume { Priority = 9f });

        Assert.Same(bright, world.Sun);
        Assert.Same(strong, world.ActiveVolume);

        // Switching off a node and disabling a component must both remove a candidate; the next
        // best then takes over.
        bright.Node.SetActive(false);
        strong.Enabled = false;
        Assert.Same(dim, world.Sun);
        Assert.Same(plain, world.ActiveVolume);

        plain.Enabled = false;
        Assert.Null(world.ActiveVolume);
    }

    [Fact]
    public void Each_run_has_its_own_world()
    {
        using var first = new TestRun();
        var world = RenderWorld.For(first.Runtime);
        new Node("Blob").Add(new MeshRenderer());

        using var second = new TestRun();
        // Entering the second runtime makes its world the current one. The variables are disposed
        // in reverse order, so the scope ends before the run it belongs to.
        using var scope = second.Runtime.Enter();

        Assert.Same(RenderWorld.For(second.Runtime), RenderWorld.Current);
        Assert.NotSame(world, RenderWorld.Current);
        Assert.Empty(RenderWorld.Current.Renderers);
        // The blob was made while the first run was current, so it stays listed there and does not
        // appear in the second world.
        Assert.Single(world.Renderers);
    }
}
