/*
 * Checks the order in which scene objects are built, injected, woken, initialised and disposed. A
 * shared Journal collects one line per event: Probe writes from its inject method and from Awake,
 * Loader from its constructor, Initialize and Dispose. The tests compare those lines as a
 * sequence, so an event that comes too early, too late or twice shows up as a difference. The
 * installers supply the bindings, including one set that fails halfway.
 */
using Coinmill.Engine.Injection;

namespace Coinmill.Engine.Tests.Injection;

public class SceneContextTests
{
    [Fact]
    public void A_scene_is_injected_before_it_wakes_initialised_after_and_disposed_when_it_unloads()
    {
        var journal = new Journal();
        // Both variables are assigned inside the scene callbacks, so they have values only after
        // the scene has loaded. A reload of Level overwrites level.
        Container? app = null;
        SceneContext? level = null;
        var scenes = new SceneDefinition[]
        {
            new("Boot", scene =>
            {
                var root = new Node("Interface");
                root.Add(new Probe { Journal = journal, Label = "menu" });
                app = SceneContext.Install(null, [root], new JournalInstaller { Journal = journal }).Container;
            }),
            new("Level", scene =>
            {
                var track = new Node("Track");
                // The hidden node is inactive. Its probe must still be injected, but no Awake line
                // may appear for it.
                new Node("Hidden", track).SetActive(false);
                track.Children[0].Add(new Probe { Journal = journal, Label = "hidden" });
                track.Add(new Probe { Journal = journal, Label = "track" });
                // The app container becomes the parent, and Loader gets its Journal from there
                // because LevelInstaller binds none.
                level = SceneContext.ForScene(scene, app, new LevelInstaller());
            }),
        };
        using var run = new TestRun(scenes);
        Assert.Equal(["menu.Construct", "menu.Awake"], journal.Lines);
        journal.Lines.Clear();

        run.Runtime.Scenes.LoadAsync(1);
        run.Step();

        // Every field is filled before the first Awake; the pass runs once the whole scene is awake.
        Assert.Equal(["new Loader", "track.Construct", "hidden.Construct", "track.Awake", "Loader.Initialize"], journal.Lines);
        // Kept because the reload below replaces level, and the old context must then be
        // inspected.
        var first = level!;
        Assert.Same(app, first.Container.Parent);
        journal.Lines.Clear();

        run.Runtime.Scenes.LoadAsync(1);
        run.Step();
        // The old scene's container goes first, before anything of the new scene is built. The app
        // container outlives both.
        Assert.Equal("Loader.Dispose", journal.Lines[0]);
        Assert.True(first.Container.IsDisposed);
        Assert.NotSame(first, level);
        Assert.False(app!.IsDisposed);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_instantiator_injects_a_copy_before_any_of_it_wakes()
    {
        using var run = new TestRun();
        var journal = new Journal();
        var container = new Container();
        container.Bind<Journal>().FromInstance(journal);
        var template = new Node("Enemy");
        // The copies start out inactive like their template, so Construct lines can be told apart
        // from the Awake lines that SetActive brings.
        template.SetActive(false);
        var probe = template.Add(new Probe { Journal = journal, Label = "enemy" });
        new Node("Eye", template).Add(new Probe { Journal = journal, Label = "eye" });
        var parent = new Node("Track");
        // No binding is made for IInstantiator; the container provides it by itself.
        var instantiator = container.Resolve<IInstantiator>();

        var copy = instantiator.InstantiateNode(template, parent);
        copy.SetActive(true);
        // Asking for a component copies its whole node with the children, hence a second
        // eye.Construct. This copy is never activated, so it adds no Awake lines.
        var second = instantiator.InstantiateComponent(probe, parent);

        Assert.Equal(["enemy.Construct", "eye.Construct", "enemy.Awake", "eye.Awake", "enemy.Construct", "eye.Construct"], journal.Lines);
        Assert.Same(parent, copy.Parent);
        Assert.NotSame(probe, second);
        Assert.Same(second.Node.Parent, parent);
        // Only copies are injected; the template's own probe stays untouched.
        Assert.Null(probe.Injected);
        Assert.Same(journal, second.Injected);
    }

    [Fact]
    public void A_failing_install_disposes_the_half_built_container()
    {
        var journal = new Journal();

        var error = Assert.Throws<InjectionException>(() => SceneContext.Install(null, [], new BrokenInstaller { Journal = journal }));

        Assert.StartsWith("No binding for Probe, wanted by Unbuildable", error.Message);
        // Loader was already built when Unbuildable failed. It is disposed with the container and
        // never initialised.
        Assert.Equal(["new Loader", "Loader.Dispose"], journal.Lines);
    }

    public sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }

    public sealed class Probe : Component
    {
        // Not a list: a copied component keeps sharing it.
        public required Journal Journal { get; init; }

        public required string Label { get; init; }

        /// <summary>
        /// Optional, so a container without a Journal leaves this null instead of throwing.
        /// </summary>
        [Inject(Optional = true)]
        public Journal? Injected { get; private set; }

        /// <summary>
        /// Writes to the injected argument and not to the property, so the line lands in whichever
        /// journal the container supplied.
        /// </summary>
        [Inject]
        public void Construct(Journal journal) => journal.Lines.Add(Label + ".Construct");

        /// <summary>
        /// If Awake ran before injection, Injected would still be null and the line would read
        /// "enemy.Awake uninjected", which no expected list contains.
        /// </summary>
        protected internal override void Awake() => Journal.Lines.Add(Label + (Injected == Journal ? ".Awake" : ".Awake uninjected"));
    }

    public sealed class JournalInstaller : Installer
    {
        public required Journal Journal { get; init; }

        public override void InstallBindings(Container container) => container.Bind<Journal>().FromInstance(Journal);
    }

    public sealed class LevelInstaller : Installer
    {
        /// <summary>
        /// Binding the interfaces as well lets the context find Loader for its Initialize and
        /// Dispose calls. NonLazy creates it although nothing in the scene asks for it.
        /// </summary>
        public override void InstallBindings(Container container) => container.BindInterfacesAndSelfTo<Loader>().AsSingle().NonLazy();
    }

    public sealed class BrokenInstaller : Installer
    {
        public required Journal Journal { get; init; }

        public override void InstallBindings(Container container)
        {
            container.Bind<Journal>().FromInstance(Journal);
            // Must stay ahead of Unbuildable: the test needs one finished object in the container
            // when the failure comes.
            container.Bind<Loader>().AsSingle().NonLazy();
            container.Bind<Unbuildable>().AsSingle().NonLazy();
        }
    }

    /// <summary>
    /// Probe is never bound, so this constructor can't be satisfied.
    /// </summary>
    public sealed class Unbuildable(Probe missing)
    {
        public Probe Missing { get; } = missing;
    }

    public sealed class Loader : IInitializable, IDisposable
    {
        private readonly Journal _journal;

        public Loader(Journal journal)
        {
            _journal = journal;
            journal.Lines.Add("new Loader");
        }

        public void Initialize() => _journal.Lines.Add("Loader.Initialize");

        public void Dispose() => _journal.Lines.Add("Loader.Dispose");
    }
}
