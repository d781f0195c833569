/*
 * Checks the messages and exception types the container produces when it cannot build or fill an
 * object. Each test makes its own Container, provokes a failure through Instantiate, Resolve,
 * Inject or Build, and compares the text. The nested classes are the bait, each broken in one
 * particular way. Their type, member and parameter names appear in the expected strings, so a
 * rename has to be made in both places.
 */
using Coinmill.Engine.Injection;

namespace Coinmill.Engine.Tests.Injection;

public class ErrorTests
{
    [Theory]
    [InlineData(typeof(BootLoader), "No binding for Resources, wanted by BootLoader (constructor argument resourcesController)")]
    [InlineData(typeof(FieldUser), "No binding for Resources, wanted by FieldUser (field _resources)")]
    [InlineData(typeof(PropertyUser), "No binding for Resources, wanted by PropertyUser (property Resources)")]
    [InlineData(typeof(MethodUser), "No binding for Resources, wanted by MethodUser (argument resources of method Construct)")]
    public void A_missing_binding_names_the_type_and_who_wanted_it(Type type, string message)
    {
        // The container is empty and the type itself is not bound. Instantiate still starts to
        // build it, so the failure reported is about its dependency, Resources.
        var error = Assert.Throws<InjectionException>(() => new Container().Instantiate(type));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_missing_binding_deep_down_shows_the_path()
    {
        var container = new Container();
        // NonLazy makes Build create BootLoader, which is why Build fails below without anyone
        // asking for it.
        container.Bind<BootLoader>().AsSingle().NonLazy();
        container.Bind<Outer>().AsSingle();

        // The same missing type is reached in three ways: as the request itself, two levels down
        // through Outer, and from Build.
        var direct = Assert.Throws<InjectionException>(() => container.Resolve<Resources>());
        var deep = Assert.Throws<InjectionException>(() => container.Resolve<Outer>());
        var atBuild = Assert.Throws<InjectionException>(container.Build);

        Assert.Equal("No binding for Resources, asked for directly", direct.Message);
        // The path lists the types under construction from the outermost inwards and leaves out
        // the missing type.
        Assert.EndsWith("wanted by BootLoader (constructor argument resourcesController). Path: Outer -> BootLoader", deep.Message);
        Assert.StartsWith("No binding for Resources, wanted by BootLoader", atBuild.Message);
    }

    [Fact]
    public void Cycles_through_constructors_and_fields_are_reported()
    {
        var container = new Container();
        container.Bind<CycleA>().AsSingle();
        container.Bind<CycleB>().AsSingle();
        container.Bind<CycleC>().AsSingle();
        container.Bind<FieldCycle>().AsSingle();

        var error = Assert.Throws<InjectionException>(() => container.Resolve<CycleA>());
        // This runs on the container that has just failed. The exact message below also shows that
        // no part of the first path is left over.
        var fields = Assert.Throws<InjectionException>(() => container.Resolve<FieldCycle>());

        Assert.Equal("Dependency cycle: CycleA -> CycleB -> CycleC -> CycleA", error.Message);
        Assert.Equal("Dependency cycle: FieldCycle -> FieldCycle", fields.Message);
    }

    [Fact]
    public void Abstract_types_and_unbuildable_members_are_reported_with_their_names()
    {
        var container = new Container();
        container.Bind<IAbstract>();

        var abstractError = Assert.Throws<InjectionException>(() => container.Resolve<IAbstract>());
        // Nothing is bound for Resources here, yet the expected complaint is the missing setter
        // and not the missing binding.
        var setterError = Assert.Throws<InjectionException>(() => container.Inject(new NoSetter()));

        Assert.Contains("IAbstract is abstract or an interface", abstractError.Message);
        Assert.Contains("property NoSetter.Value is marked [Inject] but has no setter", setterError.Message);
    }

    [Fact]
    public void A_failing_constructor_or_inject_method_throws_its_own_exception()
    {
        var container = new Container();

        // Assert.Throws accepts only the exact exception type, so an InjectionException or a
        // reflection wrapper around the original would fail here.
        Assert.Equal("bad data", Assert.Throws<FormatException>(() => container.Instantiate<Throwing>()).Message);
        Assert.Equal("bad wiring", Assert.Throws<InvalidOperationException>(() => container.Inject(new ThrowingMethod())).Message);
    }

    public sealed class Resources;

    public sealed class BootLoader(Resources resourcesController)
    {
        public Resources ResourcesController { get; } = resourcesController;
    }

    public sealed class Outer(BootLoader boot)
    {
        public BootLoader Boot { get; } = boot;
    }

    public sealed class FieldUser
    {
        [Inject]
        public Resources? _resources;
    }

    public sealed class PropertyUser
    {
        [Inject]
        public Resources? Resources { get; set; }
    }

    public sealed class MethodUser
    {
        [Inject]
        public void Construct(Resources resources)
        {
        }
    }

    public sealed class CycleA(CycleB b)
    {
        public CycleB B { get; } = b;
    }

    public sealed class CycleB(CycleC c)
    {
        public CycleC C { get; } = c;
    }

    public sealed class CycleC
    {
        /// <summary>
        /// The field closes the loop: CycleA is still waiting for its constructor argument, so no
        /// instance exists that could be put here.
        /// </summary>
        [Inject]
        public CycleA? A;
    }

    public sealed class FieldCycle
    {
        [Inject]
        public FieldCycle? Self;
    }

    public interface IAbstract;

    public sealed class NoSetter
    {
        /// <summary>
        /// An expression-bodied property has only a getter, so injection has nothing to write
        /// through.
        /// </summary>
        [Inject]
        public Resources? Value => null;
    }

    public sealed class Throwing
    {
        public Throwing() => throw new FormatException("bad data");
    }

    public sealed class ThrowingMethod
    {
        [Inject]
        public void Construct() => throw new InvalidOperationException("bad wiring");
    }
}
