/*
 * Pins down the order of component callbacks and what happens to nodes when they are switched off,
 * destroyed, carried over a scene load or copied. Recorder components write their calls to one
 * journal, so a single list comparison checks order across several components. Waking happens at
 * once when a component is added to an active node, whereas Start, Update, destruction and scene
 * loads take effect as frames are stepped.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void Components_wake_start_update_and_end_in_order()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        var node = new Node("Blob");
        node.Add(new Recorder { Journal = journal, Label = "a" });
        node.Add(new Recorder { Journal = journal, Label = "b" });
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], journal);

        run.Step(2);
        // The first four entries came from adding the components. Both Starts come before the
        // first Update, and the second frame adds Updates only.
        Assert.Equal(["a.Start", "b.Start", "a.Update", "b.Update", "a.Update", "b.Update"], journal.Skip(4));

        journal.Clear();
        Node.Destroy(node);
        // Destroy marks the node and the teardown waits for the step, so both components still get
        // an Update in that frame.
        Assert.False(node.IsDestroyed);
        run.Step();
        Assert.True(node.IsDestroyed);
        // Everything in the tree is switched off before anything is torn down.
        Assert.Equal(["a.Update", "b.Update", "a.OnDisable", "b.OnDisable", "a.OnDestroy", "b.OnDestroy"], journal);
    }

    [Fact]
    public void An_inactive_parent_keeps_children_asleep_until_it_is_switched_on()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        var parent = new Node("Parent");
        parent.SetActive(false);
        var child = new Node("Child", parent);
        child.Add(new Recorder { Journal = journal, Label = "child" });
        run.Step();
        // A component added under an inactive parent gets no callbacks, not even Awake, although
        // its own node was never switched off.
        Assert.Empty(journal);
        Assert.False(child.ActiveInHierarchy);

        // Waking happens inside SetActive, without a step. Switching off and on again repeats
        // OnEnable but not Awake, and the pending Start runs once, in the next frame.
        parent.SetActive(true);
        Assert.Equal(["child.Awake", "child.OnEnable"], journal);
        parent.SetActive(false);
        parent.SetActive(true);
        run.Step();
        Assert.Equal(["child.Awake", "child.OnEnable", "child.OnDisable", "child.OnEnable", "child.Start", "child.Update"], journal);
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_frame_goes_on()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        var node = new Node();
        // The thrower is added first, so the recorder's Update is reached only if the exception is
        // caught for the one component; its message must then show up in the run's errors.
        node.Add(new Thrower());
        node.Add(new Recorder { Journal = journal, Label = "after" });
        run.Step();
        Assert.Contains("after.Update", journal);
        Assert.Contains(run.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Nodes_kept_across_loads_survive_a_level_load_and_the_level_goes()
    {
        var journal = new List<string>();
        using var run = new TestRun(
            new SceneDefinition("Boot", _ => new Node("Menu").Add(new Recorder { Journal = journal, Label = "menu" })),
            new SceneDefinition("Level", _ => new Node("Track").Add(new Recorder { Journal = journal, Label = "track" })));
        // The first definition, Boot, is already loaded when the run starts, so its node can be
        // fetched and kept before the level replaces the scene.
        var menu = run.Runtime.Scenes.ActiveScene.Roots[0];
        Node.KeepAcrossLoads(menu);

        // Index 1 is Level. The load finishes during the next step, after which Boot is gone and
        // the kept menu sits in a scene of its own.
        var load = run.Runtime.Scenes.LoadAsync(1);
        Assert.False(load.IsDone);
        run.Step();
        Assert.True(load.IsDone);
        Assert.False(menu.IsDestroyed);
        Assert.Equal(["KeptAcrossLoads", "Level"], run.Runtime.Scenes.Loaded.Select(s => s.Name));
        Assert.Contains("track.Awake", journal);

        // Loading the same level again replaces it: the old track is destroyed once, while the
        // menu is left alone a second time.
        run.Runtime.Scenes.LoadAsync(1);
        run.Step();
        Assert.Equal(1, journal.Count(j => j == "track.OnDestroy"));
        Assert.DoesNotContain("menu.OnDestroy", journal);
    }

    [Fact]
    public void A_copied_template_remaps_references_inside_and_shares_those_outside()
    {
        using var run = new TestRun();
        var outside = new Node("Outside");
        var template = new Node("Template");
        template.SetActive(false);
        var eye = new Node("Eye", template) { LocalPosition = new(1, 2, 3) };
        // Covers the shapes a reference can take: plain fields, an array that mixes inside and
        // outside nodes, and a nested data object pointing back into the template.
        var link = template.Add(new Linked { Inside = eye, Outside = outside, Many = [eye, outside], Data = new LinkedData { Target = eye } });
        link.Changed += () => { };

        var copy = Node.Instantiate(template);
        var copied = copy.GetComponent<Linked>()!;
        Assert.NotSame(link, copied);
        Assert.Same(copy.Children[0], copied.Inside);
        Assert.Same(outside, copied.Outside);
        Assert.Equal([copy.Children[0], outside], copied.Many);
        Assert.Same(copy.Children[0], copied.Data!.Target);
        Assert.NotSame(link.Data, copied.Data);
        // Subscribers of the template's event are not carried over, so the copy does not call
        // handlers registered for another component.
        Assert.False(copied.HasListeners);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Children[0].LocalPosition);
        // The copy inherits the template's own inactive state, so a caller has to switch it on.
        Assert.False(copy.ActiveSelf);
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Serializable]
    private sealed class LinkedData
    {
        public Node? Target;
    }

    private sealed class Linked : Component
    {
        public Node? Inside;
        public Node? Outside;
        public Node[] Many = [];
        public LinkedData? Data;

        public event Action? Changed;

        /// <summary>
        /// An event can be tested for null only within the class that declares it, hence this
        /// property.
        /// </summary>
        public bool HasListeners => Changed is not null;
    }
}
