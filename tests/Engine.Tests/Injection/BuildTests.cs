/*
 * Specifies what happens around Build and Dispose: which objects are created early, when
 * Initialize is called and in what order things are disposed. Build first creates the non-lazy
 * bindings, then initialises the singles that exist; a single first requested later is initialised
 * at that request. The test classes log their construction, initialisation and disposal to a
 * Journal that is itself bound as an instance, so each test compares one list of lines. Parent and
 * child containers are built separately, but disposing the parent disposes the child too.
 */
using Coinmill.Engine.Injection;

namespace Coinmill.Engine.Tests.Injection;

public class BuildTests
{
    [Fact]
    public void Build_creates_non_lazy_bindings_in_binding_order_then_initialises_them()
    {
        var journal = new Journal();
        var container = new Container();
        container.Bind<Journal>().FromInstance(journal);
        container.Bind<Second>().AsSingle().NonLazy();
        container.Bind<Lazy>().AsSingle();
        container.Bind<First>().AsSingle().NonLazy();

        container.Build();

        // Lazy does not appear because nothing asked for it. Both constructions come before the
        // first Initialize, so an Initialize can count on the other non-lazy objects being there.
        Assert.Equal(["new Second", "new First", "init Second", "init First"], journal.Lines);
        // A container can be built once; a second call throws.
        Assert.Throws<InvalidOperationException>(container.Build);
    }

    [Fact]
    public void The_initialise_pass_calls_each_existing_single_once_in_binding_order()
    {
        var journal = new Journal();
        var container = new Container();
        container.Bind<Journal>().FromInstance(journal);
        container.Bind<Second>().AsSingle();
        container.BindInterfacesAndSelfTo<Starter>().AsSingle().NonLazy();
        container.Bind<First>().AsSingle();
        var given = new Given(journal);
        container.Bind<Given>().FromInstance(given);
        // The same object is bound under two contracts, yet it must be initialised once.
        container.Bind<IInitializable>().FromInstance(given);
        // Given was constructed by hand and has already logged its own line, which is cleared so
        // that the list starts with Build.
        journal.Lines.Clear();

        container.Build();

        // Second is built for Starter, First is left for its first request.
        Assert.Equal(["new Second", "new Starter", "init Second", "init Starter", "init Given"], journal.Lines);
        journal.Lines.Clear();

        // First did not exist during Build, so its first request both creates and initialises it.
        // The second request, and the one for Starter, add no lines.
        container.Resolve<First>();
        container.Resolve<First>();
        container.Resolve<Starter>();
        Assert.Equal(["new First", "init First"], journal.Lines);
    }

    [Fact]
    public void Transients_are_never_initialised()
    {
        var journal = new Journal();
        var container = new Container();
        container.Bind<Journal>().FromInstance(journal);
        container.Bind<First>().NonLazy();

        container.Build();
        container.Resolve<First>();

        // NonLazy makes Build create one object and the request creates another. Neither gets
        // Initialize, although the class implements it.
        Assert.Equal(["new First", "new First"], journal.Lines);
    }

    [Fact]
    public void A_child_build_initialises_its_own_singles_and_leaves_the_parent_ones_to_the_parent()
    {
        var journal = new Journal();
        var parent = new Container();
        parent.Bind<Journal>().FromInstance(journal);
        parent.Bind<First>().AsSingle();
        var child = parent.CreateChild();
        child.Bind<UsesFirst>().AsSingle().NonLazy();

        child.Build();
        // UsesFirst pulls the parent's First into existence, but its Initialize waits for the
        // parent's own Build.
        Assert.Equal(["new First", "new UsesFirst", "init UsesFirst"], journal.Lines);

        parent.Build();
        // The parent finds First already made, so it adds an init line and no second construction.
        Assert.Equal(["new First", "new UsesFirst", "init UsesFirst", "init First"], journal.Lines);
    }

    [Fact]
    public void Dispose_disposes_the_built_singles_newest_first_and_the_children_before()
    {
        var journal = new Journal();
        var parent = new Container();
        parent.Bind<Journal>().FromInstance(journal);
        var given = new Disposable(journal, "given");
        parent.Bind<Disposable>().FromInstance(given);
        parent.Bind<UsesFirst>().AsSingle().NonLazy();
        parent.Bind<First>().AsSingle();
        var child = parent.CreateChild();
        child.Bind<Second>().AsSingle().NonLazy();
        parent.Build();
        child.Build();
        journal.Lines.Clear();

        parent.Dispose();

        // Newest first means that UsesFirst goes before the First it depends on, even though it
        // was bound earlier: First had to be finished before UsesFirst could be. The given
        // instance is missing because the container did not create it and leaves its disposal to
        // the owner.
        Assert.Equal(["dispose Second", "dispose UsesFirst", "dispose First"], journal.Lines);
        Assert.True(child.IsDisposed);
        Assert.Throws<ObjectDisposedException>(() => parent.Resolve<Journal>());
    }

    public sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }

    /// <summary>
    /// Logs under the name of the concrete class. The line for construction is written when the
    /// constructor runs, after its arguments were resolved, so dependencies appear in the journal
    /// before the objects that use them.
    /// </summary>
    public abstract class Recorded : IInitializable, IDisposable
    {
        private readonly Journal _journal;

        protected Recorded(Journal journal)
        {
            _journal = journal;
            journal.Lines.Add("new " + GetType().Name);
        }

        public void Initialize() => _journal.Lines.Add("init " + GetType().Name);

        public void Dispose()
        {
            _journal.Lines.Add("dispose " + GetType().Name);
            GC.SuppressFinalize(this);
        }
    }

    public sealed class First(Journal journal) : Recorded(journal);

    public sealed class Second(Journal journal) : Recorded(journal);

    public sealed class Lazy(Journal journal) : Recorded(journal);

    public sealed class Given(Journal journal) : Recorded(journal);

    /// <summary>
    /// Needs Second, which makes Build create that lazy binding on the way.
    /// </summary>
    public sealed class Starter(Journal journal, Second second) : Recorded(journal)
    {
        public Second Second { get; } = second;
    }

    public sealed class UsesFirst(Journal journal, First first) : Recorded(journal)
    {
        public First First { get; } = first;
    }

    /// <summary>
    /// Carries a name of its own, so a disposal of the given instance would be recognisable in the
    /// journal.
    /// </summary>
    public sealed class Disposable(Journal journal, string name) : IDisposable
    {
        public void Dispose() => journal.Lines.Add("dispose " + name);
    }
}
