namespace Coinmill.Engine.Injection;

/// <summary>
/// Holds bindings and builds objects from them. A child resolves everything of its parent;
/// the parent never sees the child's bindings. Every container answers <see cref="Container"/>
/// with itself and <see cref="IInstantiator"/> with an instantiator of its own.
/// </summary>
public sealed partial class Container : IDisposable
{
    private readonly Container? _parent;
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly List<Binding> _bindings = [];
    private readonly List<Container> _children = [];

    // Singles this container constructed, in creation order: dependencies come first.
    private readonly List<object> _created = [];
    private readonly HashSet<object> _initialized = new(ReferenceEqualityComparer.Instance);

    // What the tree of containers is building right now, shared with every descendant.
    private readonly List<ResolutionFrame> _path;
    private bool _disposed;

    public Container()
        : this(null)
    {
    }

    private Container(Container? parent)
    {
        _parent = parent;
        _path = parent?._path ?? [];
        Instantiator = new ContainerInstantiator(this);
        Bind<Container>().FromInstance(this);
        Bind<IInstantiator>().FromInstance(Instantiator);
    }

    public Container? Parent => _parent;

    /// <summary>Builds objects and node copies with this container's bindings.</summary>
    public IInstantiator Instantiator { get; }

    public bool IsDisposed => _disposed;

    public Container CreateChild()
    {
        ThrowIfDisposed();
        var child = new Container(this);
        _children.Add(child);
        return child;
    }

    /// <summary>
    /// Disposes the children first, then every single this container constructed,
    /// newest first. Instances it was given stay their owner's business.
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        List<Exception>? failures = null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            try
            {
                _children[i].Dispose();
            }
            catch (Exception e)
            {
                (failures ??= []).Add(e);
            }
        }

        _parent?._children.Remove(this);
        for (var i = _created.Count - 1; i >= 0; i--)
        {
            if (_created[i] is IDisposable disposable)
            {
                try
                {
                    disposable.Dispose();
                }
                catch (Exception e)
                {
                    (failures ??= []).Add(e);
                }
            }
        }

        _children.Clear();
        _created.Clear();
        _initialized.Clear();
        _bindings.Clear();
        _byContract.Clear();
        if (failures is not null)
        {
            throw new AggregateException("Some objects of the container failed to dispose", failures);
        }
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
