namespace Coinmill.Engine.Injection;

public sealed partial class Container
{
    /// <summary>Binds one contract; without <c>To</c> or <c>FromInstance</c> the contract builds itself.</summary>
    public ContractBindingBuilder<TContract> Bind<TContract>() =>
        new(Add([typeof(TContract)], typeof(TContract)));

    /// <summary>Binds every interface of <typeparamref name="T"/> to one binding, so they share its single.</summary>
    public BindingBuilder<T> BindInterfacesTo<T>()
    {
        var interfaces = typeof(T).GetInterfaces();
        if (interfaces.Length == 0)
        {
            throw new InjectionException($"{TypeNames.Of(typeof(T))} implements no interface to bind");
        }

        return new BindingBuilder<T>(Add(interfaces, typeof(T)));
    }

    /// <summary>As <see cref="BindInterfacesTo{T}"/>, and the class itself as one more contract.</summary>
    public BindingBuilder<T> BindInterfacesAndSelfTo<T>() =>
        new(Add([typeof(T), .. typeof(T).GetInterfaces()], typeof(T)));

    private Binding Add(Type[] contracts, Type concrete)
    {
        ThrowIfDisposed();
        var binding = new Binding(this, contracts, concrete);
        _bindings.Add(binding);
        foreach (var contract in contracts)
        {
            if (!_byContract.TryGetValue(contract, out var list))
            {
                _byContract[contract] = list = [];
            }

            list.Add(binding);
        }

        return binding;
    }
}
