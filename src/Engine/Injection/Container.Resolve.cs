/*
 * Answers a request for a contract by finding its binding and handing back the binding's object.
 * The public methods and the injection code meet in TryGet, which walks from this container up
 * through its parents and passes the binding to Provide. Provide returns the existing object or
 * has a new one constructed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Coinmill.Engine.Injection;

public sealed partial class Container
{
    public T Resolve<T>() => (T)Resolve(typeof(T));

    public object Resolve(Type contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        return TryGet(contract, null, null, out var value) ? value : throw Missing(contract, null, null);
    }

    /// <summary>False only when nothing is bound to the contract; a broken dependency still throws.</summary>
    public bool TryResolve<T>([MaybeNullWhen(false)] out T value)
    {
        if (TryResolve(typeof(T), out var found))
        {
            value = (T)found;
            return true;
        }

        value = default;
        return false;
    }

    public bool TryResolve(Type contract, [NotNullWhen(true)] out object? value)
    {
        ArgumentNullException.ThrowIfNull(contract);
        return TryGet(contract, null, null, out value);
    }

    /// <summary>Looks the contract up here, then in each parent.</summary>
    private bool TryGet(Type contract, Type? owner, InjectionSite? site, [NotNullWhen(true)] out object? value)
    {
        ThrowIfDisposed();
        for (var container = this; container is not null; container = container._parent)
        {
            // The nearest container with a binding wins, so a child's binding hides its parent's,
            // and only duplicates within one container are ambiguous.
            if (container._byContract.TryGetValue(contract, out var bindings))
            {
                if (bindings.Count > 1)
                {
                    throw new InjectionException(
                        $"{bindings.Count} bindings for {TypeNames.Of(contract)} in one container, "
                        + Wanted(owner, site) + PathText());
                }

                value = Provide(bindings[0]);
                return true;
            }
        }

        value = null;
        return false;
    }

    private static object Provide(Binding binding)
    {
        if (binding.Instance is { } existing)
        {
            return existing;
        }

        var owner = binding.Owner;
        // Built by the binding's own container, so a parent's single cannot pick up bindings of
        // the child that asked.
        var made = owner.Construct(binding.Concrete, []);
        // Without Single nothing is kept: each request builds anew, and the container neither
        // initialises nor disposes the result.
        if (binding.Single)
        {
            // Stored before InitializeLate, so an Initialize that asks for the same contract gets
            // this object and does not build a second.
            binding.Instance = made;
            owner._created.Add(made);
            owner.InitializeLate(made);
        }

        return made;
    }

    private InjectionException Missing(Type contract, Type? owner, InjectionSite? site) =>
        new($"No binding for {TypeNames.Of(contract)}, {Wanted(owner, site)}{PathText()}");

    private static string Wanted(Type? owner, InjectionSite? site) =>
        owner is null || site is null
            ? "asked for directly"
            : $"wanted by {TypeNames.Of(owner)} ({site.Describe()})";

    /// <summary>
    /// Has to be read while the exception is being made, before the finally blocks pop the frames.
    /// </summary>
    private string PathText() =>
        _path.Count < 2 ? "" : ". Path: " + string.Join(" -> ", _path.Select(f => TypeNames.Of(f.Type)));
}
