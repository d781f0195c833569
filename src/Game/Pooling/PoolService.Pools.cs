using Coinmill.Engine;

namespace Corvix.Pooling;

public sealed partial class PoolService
{
    // Links of destroyed items are swept once the map has doubled since the last sweep.
    private const int FirstLinkSweep = 64;

    private int _nextLinkSweep = FirstLinkSweep;

    /// <summary>The template's pool, made now when it has none.</summary>
    public Pool GetPool<T>(T template)
        where T : Component =>
        _pools.TryGetValue(template.Node, out var pool) ? pool : CreatePool(GetPoolConfig(template));

    /// <summary>The first listed configuration of the template's node, else a copy of the default one.</summary>
    public PoolConfiguration GetPoolConfig<T>(T template)
        where T : Component
    {
        foreach (var configuration in _poolConfigs)
        {
            if (configuration.TemplateComponent is { } listed && listed.Node == template.Node)
            {
                return configuration;
            }
        }

        return _defaultPoolConfig.Clone<T>(template.Node);
    }

    /// <summary>Makes the pool node "template name Pool" under this node, preloads it and lists it.</summary>
    public Pool CreatePool(PoolConfiguration configuration)
    {
        var template = configuration._templateObject
            ?? throw new InvalidOperationException("A pool configuration has no template object.");
        DropPoolsOfDestroyedTemplates();
        var pool = new Node(template.Name + " Pool").AddComponent<Pool>();
        pool.Node.SetParent(Node, worldPositionStays: false);
        pool._factory = _factories.GetFactory(configuration);
        pool._poolConfiguration = configuration;
        pool.Initialize();
        _pools[template] = pool;
        return pool;
    }

    private void OnSceneLoaded(Scene scene) => DropPoolsOfDestroyedTemplates();

    /// <summary>The pool an item handed out through the service belongs to, if it is still linked.</summary>
    public Pool? GetPoolFromLink(Node item) => _links.GetValueOrDefault(item);

    /// <summary>
    /// A level's templates go with the level, and the next load brings new ones with new pools; the old pools, and
    /// the copies they store, are destroyed here so that level loads do not pile them up.
    /// </summary>
    private void DropPoolsOfDestroyedTemplates()
    {
        // A handed-out item destroyed with its level would keep that whole level reachable through its link.
        foreach (var node in _links.Keys.Where(static n => n.IsDestroyed).ToList())
        {
            _links.Remove(node);
        }

        foreach (var (template, pool) in _pools.Where(static p => p.Key.IsDestroyed).ToList())
        {
            _pools.Remove(template);
            _factories.Release(pool._factory);
            pool._factory = null;
            if (!pool.IsDestroyed)
            {
                Node.Destroy(pool.Node);
            }
        }
    }

    private void ForgetDestroyedLinks()
    {
        if (_links.Count < _nextLinkSweep)
        {
            return;
        }

        foreach (var node in _links.Keys.Where(static n => n.IsDestroyed).ToList())
        {
            _links.Remove(node);
        }

        _nextLinkSweep = Math.Max(FirstLinkSweep, _links.Count * 2);
    }
}
