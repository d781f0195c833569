namespace Coinmill.Engine.Injection;

public sealed partial class Container
{
    public bool IsBuilt { get; private set; }

    /// <summary>
    /// Creates the non-lazy bindings in binding order, then runs the initialise pass.
    /// A scene does the same with its injection in between.
    /// </summary>
    public void Build()
    {
        CreateNonLazy();
        RunInitialisePass();
    }

    internal void CreateNonLazy()
    {
        ThrowIfDisposed();
        if (IsBuilt)
        {
            throw new InvalidOperationException("The container is already built");
        }

        IsBuilt = true;
        foreach (var binding in _bindings.ToArray())
        {
            if (binding.NonLazy)
            {
                Provide(binding);
            }
        }
    }

    /// <summary>
    /// Calls <see cref="IInitializable.Initialize"/> once on every single of this container that implements it,
    /// in binding order; a lazy one is created for it. Contracts sharing one object count once.
    /// </summary>
    internal void RunInitialisePass()
    {
        ThrowIfDisposed();
        foreach (var binding in _bindings.ToArray())
        {
            if (binding.MayInitialize && Provide(binding) is IInitializable initializable && _initialized.Add(initializable))
            {
                initializable.Initialize();
            }
        }
    }
}
