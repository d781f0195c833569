/*
 * Specifies how the container builds an object and fills its [Inject] members. It picks a
 * constructor, finds the arguments among the extras and then the bindings, sets the injected
 * fields and properties of the whole class hierarchy, and finally calls the injected methods from
 * the base class down. Inject runs the same steps without the constructor on an object that
 * already exists. The nested classes each present one case, and some record or assert the order
 * from inside their own methods.
 */
using Coinmill.Engine.Injection;

namespace Coinmill.Engine.Tests.Injection;

public class ConstructionTests
{
    [Fact]
    public void Constructor_then_fields_of_every_class_then_methods_base_first()
    {
        var journal = new List<string>();
        var container = new Container();
        container.Bind<List<string>>().FromInstance(journal);
        container.Bind<Service>().AsSingle();

        var made = container.Instantiate<Derived>();

        // Base.Construct and Derived.Construct differ in their parameters and the first is
        // private, so they are two methods and both run.
        Assert.Equal(["ctor", "Base.Construct", "Derived.Construct"], journal);
        Assert.Same(container.Resolve<Service>(), made.BaseService);
        Assert.Same(container.Resolve<Service>(), made.DerivedService);
        Assert.Same(container.Resolve<Service>(), made.PropertyService);
    }

    [Fact]
    public void Inject_fills_an_existing_object_without_constructing_it()
    {
        var journal = new List<string>();
        var container = new Container();
        container.Bind<List<string>>().FromInstance(journal);
        container.Bind<Service>().AsSingle();
        // Constructing by hand logs "ctor", which is cleared so that a constructor call made by
        // Inject would show.
        var existing = new Derived(journal);
        journal.Clear();

        container.Inject(existing);

        Assert.Equal(["Base.Construct", "Derived.Construct"], journal);
        Assert.NotNull(existing.DerivedService);
    }

    [Fact]
    public void The_longest_public_constructor_is_used_unless_one_is_marked()
    {
        var container = new Container();
        container.Bind<Service>().AsSingle();

        // The constructor with two parameters wins over the one with a single parameter; the mark
        // on the empty constructor overrides that rule.
        Assert.Equal(2, container.Instantiate<TwoConstructors>().Arguments);
        Assert.Equal(0, container.Instantiate<MarkedConstructor>().Arguments);
        // Both constructors take one argument. Only Service is bound, but that does not settle the
        // choice: the tie is an error.
        var tie = Assert.Throws<InjectionException>(() => container.Instantiate<Tie>());
        Assert.Contains("mark one with [Inject]", tie.Message);
    }

    [Fact]
    public void Extra_arguments_come_before_bindings_and_must_all_be_used()
    {
        var container = new Container();
        container.Bind<Service>().AsSingle();
        var own = new Service();

        // The extra fills the first parameter of its type and is then used up, so the second
        // Service parameter falls back to the binding.
        var made = container.Instantiate<TwoConstructors>(own);

        Assert.Same(own, made.First);
        Assert.Same(container.Resolve<Service>(), made.Second);
        // Service has no parameter to take the string, and a leftover argument is reported instead
        // of being dropped.
        var unused = Assert.Throws<InjectionException>(() => container.Instantiate<Service>("spare"));
        Assert.Contains("String was not used by Service", unused.Message);
    }

    [Fact]
    public void Optional_members_and_arguments_do_without_a_binding()
    {
        // The container is empty. The optional field keeps its initial value, the optional
        // parameter becomes null, and the int takes its declared default of 7 without needing the
        // attribute.
        var made = new Container().Instantiate<Optionals>();

        Assert.Same(Optionals.Preset, made.Kept);
        Assert.Null(made.FromConstructor);
        Assert.Equal(7, made.Number);
    }

    [Fact]
    public void An_overridden_inject_method_runs_once()
    {
        var container = new Container();
        container.Bind<Service>().AsSingle();

        var made = container.Instantiate<Overriding>();

        // The method is marked in both classes. Calling it once per mark would reach the override
        // twice and give 2.
        Assert.Equal(1, made.Calls);
    }

    public sealed class Service;

    public class Base
    {
        /// <summary>
        /// Private and readonly members of a base class are filled as well, after the constructor
        /// has run.
        /// </summary>
        [Inject]
        private readonly Service? _baseService = null;

        [Inject]
        private readonly List<string> _journal = null!;

        public Service? BaseService => _baseService;

        [Inject]
        public Service? PropertyService { get; private set; }

        [Inject]
        private void Construct()
        {
            // Every field, of this class and the derived one, is set before any method runs.
            Assert.NotNull(_baseService);
            // The cast means that Base can be injected only as part of a Derived object.
            Assert.NotNull(((Derived)this).DerivedService);
            _journal.Add("Base.Construct");
        }
    }

    public sealed class Derived : Base
    {
        [Inject]
        private readonly Service? _derivedService = null;

        public Derived(List<string> journal) => journal.Add("ctor");

        public Service? DerivedService => _derivedService;

        [Inject]
        public void Construct(List<string> journal) => journal.Add("Derived.Construct");
    }

    public sealed class TwoConstructors
    {
        public TwoConstructors(Service first) => (First, Arguments) = (first, 1);

        public TwoConstructors(Service first, Service second) => (First, Second, Arguments) = (first, second, 2);

        public Service First { get; }

        public Service? Second { get; }

        public int Arguments { get; }
    }

    public sealed class MarkedConstructor
    {
        [Inject]
        public MarkedConstructor() => Arguments = 0;

        public MarkedConstructor(Service first, Service second) => Arguments = 2;

        public int Arguments { get; }
    }

    public sealed class Tie
    {
        public Tie(Service service)
        {
        }

        public Tie(List<string> journal)
        {
        }
    }

    public sealed class Optionals([Inject(Optional = true)] Service? fromConstructor, int number = 7)
    {
        public static readonly Service Preset = new();

        /// <summary>
        /// The initial value must survive a missing binding, which tells "left alone" apart from
        /// "set to null".
        /// </summary>
        [Inject(Optional = true)]
        public Service Kept = Preset;

        public Service? FromConstructor { get; } = fromConstructor;

        public int Number { get; } = number;
    }

    public class VirtualConstruct
    {
        public int Calls { get; protected set; }

        [Inject]
        public virtual void Construct(Service service) => Calls++;
    }

    public sealed class Overriding : VirtualConstruct
    {
        [Inject]
        public override void Construct(Service service) => Calls++;
    }
}
