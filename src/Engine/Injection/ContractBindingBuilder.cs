namespace Coinmill.Engine.Injection;

/// <summary>A binding of one contract, which may name the class that implements it.</summary>
public sealed class ContractBindingBuilder<TContract> : BindingBuilder<TContract>
{
    internal ContractBindingBuilder(Binding binding)
        : base(binding)
    {
    }

    /// <summary>The contract is built as <typeparamref name="TImpl"/>.</summary>
    public BindingBuilder<TContract> To<TImpl>()
        where TImpl : TContract
    {
        if (Binding.FromInstance)
        {
            throw new InjectionException($"{TypeNames.Of(typeof(TContract))} is already bound to an instance");
        }

        Binding.Concrete = typeof(TImpl);
        return this;
    }
}
