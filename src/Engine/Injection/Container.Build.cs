namespace Coinmill.Engine.Injection;

public sealed partial class Container
{
    private bool _initialisePassStarted;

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
    /// Calls <see cref="IInitializable.Initialize"/> once on every single of this container that exists
    /// and implements it, in binding order; contracts sharing one object count once. A single first
    /// created later is initialised as soon as it is built, so none is left out.
    /// </summary>
    internal void RunInitialisePass()
    {
        ThrowIfDisposed();
        _initialisePassStarted = true;
        foreach (var binding in _bindings.ToArray())
        {
            InitializeOnce(binding.Instance);
        }
    }

    private void InitializeLate(object made)
    {
        if (_initialisePassStarted)
        {
            InitializeOnce(made);
        }
    }

    private void InitializeOnce(object? instance)
    {
        if (instance is IInitializable initializable && _initialized.Add(initializable))
        {
            initializable.Initialize();
        }
    }
}
