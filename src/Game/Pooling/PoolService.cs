using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;

namespace Corvix.Pooling;

/// <summary>
/// The game's one pool service. Each template gets a <see cref="Pool"/> on a child node named after it, configured
/// by the listed configuration of that template or else by a copy of the default one.
/// </summary>
public sealed partial class PoolService : Component, IPoolService
{
    /// <summary>Copied for every template without a listed configuration.</summary>
    public required PoolConfiguration _defaultPoolConfig;

    /// <summary>Listed configurations, searched in order.</summary>
    public PoolConfiguration[] _poolConfigs = [];

    private readonly Dictionary<Node, Pool> _pools = [];
    private readonly Dictionary<Node, Pool> _links = [];
    private PoolFactories _factories = null!;
    private SceneSet? _scenes;

    [Inject]
    public void Construct(PoolFactories factories) => _factories = factories;

    protected override void Awake()
    {
        _scenes = Runtime.RequireCurrent().Scenes;
        _scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (_scenes is not null)
        {
            _scenes.SceneLoaded -= OnSceneLoaded;
        }
    }

    public void Initialize()
    {
        foreach (var configuration in _poolConfigs)
        {
            CreatePool(configuration);
        }
    }

    public T? Spawn<T>(T template)
        where T : Component
    {
        var pool = GetPool(template);
        var item = pool.Spawn(template);
        if (item is null)
        {
            return null;
        }

        // An item recycled while still linked keeps one link, to the same pool.
        _links[item.Node] = pool;
        ForgetDestroyedLinks();
        return item;
    }

    public T? Spawn<T>(T template, Node? parent)
        where T : Component
    {
        var item = Spawn(template);
        item?.Node.SetParent(parent, worldPositionStays: false);
        return item;
    }

    public T? Spawn<T>(T template, Vector3 position, Quaternion rotation, Node? parent)
        where T : Component
    {
        var item = Spawn(template);
        if (item is not null)
        {
            item.Node.SetParent(parent, worldPositionStays: true);
            item.Node.SetPositionAndRotation(position, rotation);
        }

        return item;
    }

    public void Despawn<T>(T item, float delay)
        where T : Component
    {
        var node = item.Node;
        if (!_links.Remove(node, out var pool))
        {
            Log.Warning("The GameObject " + node.Name + " is not linked to any pool.");
            return;
        }

        // Its pool went with its template's level: there is nowhere to store the item, so it goes too.
        if (pool.IsDestroyed)
        {
            Node.Destroy(node);
            return;
        }

        if (delay > 0f)
        {
            pool.DespawnDelayed(item, delay);
        }
        else
        {
            pool.Despawn(item);
        }
    }

    public T? SpawnAndDespawnInTime<T>(T template, float timeToDespawn, Vector3 position, Quaternion rotation, Node? parent)
        where T : Component
    {
        var item = Spawn(template, position, rotation, parent);
        if (item is not null)
        {
            Despawn(item, timeToDespawn);
        }

        return item;
    }

    public bool HasItemsToSpawn<T>(T template)
        where T : Component => GetPool(template).HasItemsToSpawn();

    public bool GetPool<T>(T template, out Pool? pool)
        where T : Component => _pools.TryGetValue(template.Node, out pool);
}
