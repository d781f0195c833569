namespace Coinmill.Engine.Injection;

/// <summary>Says where a binding's object comes from and how long it lives.</summary>
public class BindingBuilder<T>
{
    internal BindingBuilder(Binding binding) => Binding = binding;

    internal Binding Binding { get; }

    /// <summary>Answers with an existing object. The container neither injects nor disposes it.</summary>
    public BindingBuilder<T> FromInstance(T instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        foreach (var contract in Binding.Contracts)
        {
            if (!contract.IsInstanceOfType(instance))
            {
                throw new InjectionException(
                    $"{TypeNames.Of(instance.GetType())} cannot be bound as {TypeNames.Of(contract)}");
            }
        }

        Binding.FromInstance = true;
        Binding.Single = true;
        Binding.Instance = instance;
        Binding.Concrete = instance.GetType();
        return this;
    }

    /// <summary>One object for the container's life, shared by every contract of the binding.</summary>
    public BindingBuilder<T> AsSingle()
    {
        Binding.Single = true;
        return this;
    }

    /// <summary>Created while the container is built, in binding order, instead of on first request.</summary>
    public BindingBuilder<T> NonLazy()
    {
        Binding.NonLazy = true;
        return this;
    }
}
