/*
 * Specifies how a container answers requests: which object a binding yields, how long it is
 * shared, and how parent and child containers see each other. Lookups start in the container that
 * was asked and go up to the parent, never down. A single belongs to the container that holds its
 * binding, and that container also supplies its dependencies. The small types at the end of the
 * class expose what was injected into them, so the tests can compare identities.
 */
using Coinmill.Engine.Injection;

namespace Coinmill.Engine.Tests.Injection;

public class BindingTests
{
    [Fact]
    public void Singles_are_shared_and_transients_are_new_on_every_request()
    {
        var container = new Container();
        container.Bind<IClock>().To<Clock>().AsSingle();
        container.Bind<Counter>();
        // Binding the same contract twice is accepted here; it is the request for one Counter that
        // fails, because there is no rule for choosing.
        container.Bind<Counter>();

        Assert.Same(container.Resolve<IClock>(), container.Resolve<IClock>());
        var several = Assert.Throws<InjectionException>(() => container.Resolve<Counter>());
        Assert.Contains("2 bindings for Counter", several.Message);

        var other = new Container();
        other.Bind<Counter>();
        // Without AsSingle a binding builds a new object for each request.
        Assert.NotSame(other.Resolve<Counter>(), other.Resolve<Counter>());
    }

    [Fact]
    public void An_instance_binding_answers_with_the_given_object()
    {
        var container = new Container();
        var clock = new Clock();
        container.Bind<IClock>().FromInstance(clock);

        Assert.Same(clock, container.Resolve<IClock>());
        Assert.Same(clock, container.Resolve(typeof(IClock)));
    }

    [Fact]
    public void Interface_bindings_share_one_single_across_all_contracts()
    {
        var container = new Container();
        // The class and both of its interfaces lead to one binding, so AsSingle gives one object
        // for the three contracts and not one for each.
        container.BindInterfacesAndSelfTo<Clock>().AsSingle();
        var self = container.Resolve<Clock>();

        Assert.Same(self, container.Resolve<IClock>());
        Assert.Same(self, container.Resolve<IResettable>());

        var interfacesOnly = new Container();
        interfacesOnly.BindInterfacesTo<Clock>().AsSingle();
        Assert.Same(interfacesOnly.Resolve<IClock>(), interfacesOnly.Resolve<IResettable>());
        // The variant without self leaves the concrete class unbound, and TryResolve reports that
        // with false where Resolve is not asked to throw.
        Assert.False(interfacesOnly.TryResolve<Clock>(out _));
    }

    [Fact]
    public void A_child_sees_its_parent_but_the_parent_never_sees_the_child()
    {
        var parent = new Container();
        parent.Bind<IClock>().To<Clock>().AsSingle();
        var child = parent.CreateChild();
        child.Bind<Counter>().AsSingle();

        Assert.Same(parent.Resolve<IClock>(), child.Resolve<IClock>());
        Assert.True(child.TryResolve<Counter>(out _));
        // The child's binding stays invisible from above; the failed lookup also sets its out
        // value to null.
        Assert.False(parent.TryResolve<Counter>(out var none));
        Assert.Null(none);
    }

    [Fact]
    public void A_parent_single_takes_its_dependencies_from_the_parent_even_when_a_child_asks_first()
    {
        var parent = new Container();
        parent.Bind<NeedsContainer>().AsSingle();
        var child = parent.CreateChild();

        // The request comes through the child, but the binding lives in the parent. If the child's
        // container were injected, a single shared by the whole parent would depend on whichever
        // child asked first.
        var made = child.Resolve<NeedsContainer>();

        Assert.Same(parent, made.Container);
        // A container resolves to itself without a binding, and each one has its own
        // IInstantiator.
        Assert.Same(child, child.Resolve<Container>());
        Assert.NotSame(parent.Resolve<IInstantiator>(), child.Resolve<IInstantiator>());
    }

    [Fact]
    public void A_class_built_by_type_in_a_child_gets_the_child_instance_and_instantiator()
    {
        var parent = new Container();
        parent.Bind<IClock>().To<Clock>().AsSingle();
        var child = parent.CreateChild();
        var configuration = new Counter();
        child.Bind<Counter>().FromInstance(configuration).AsSingle();

        // Factory has no binding. Instantiate builds it from the child's view, so it gets the
        // Counter bound there and the child's instantiator.
        var factory = (Factory)child.Instantiate(typeof(Factory));

        Assert.Same(configuration, factory.Configuration);
        Assert.Same(child.Resolve<IInstantiator>(), factory.Instantiator);
        // Objects made later through that instantiator still reach the parent: the clock is bound
        // there and not in the child.
        Assert.Same(parent.Resolve<IClock>(), factory.Instantiator.Instantiate<NeedsClock>().Clock);
    }

    [Fact]
    public void A_binding_in_the_child_hides_the_parent_binding_of_the_same_contract()
    {
        var parent = new Container();
        var outer = new Clock();
        var inner = new Clock();
        parent.Bind<IClock>().FromInstance(outer);
        var child = parent.CreateChild();
        child.Bind<IClock>().FromInstance(inner);

        // The nearer binding wins, so having one in each container is not the ambiguity that two
        // in the same container would be.
        Assert.Same(inner, child.Resolve<IClock>());
        Assert.Same(outer, parent.Resolve<IClock>());
    }

    public interface IClock;

    public interface IResettable;

    public sealed class Clock : IClock, IResettable;

    public sealed class Counter;

    public sealed class Factory(IInstantiator instantiator, Counter configuration)
    {
        public IInstantiator Instantiator { get; } = instantiator;

        public Counter Configuration { get; } = configuration;
    }

    public sealed class NeedsClock(IClock clock)
    {
        public IClock Clock { get; } = clock;
    }

    /// <summary>
    /// Records which container supplied its dependencies, by asking for the container itself.
    /// </summary>
    public sealed class NeedsContainer(Container container)
    {
        public Container Container { get; } = container;
    }
}
