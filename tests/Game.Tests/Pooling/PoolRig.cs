/*
 * Sets up what the pooling tests share: a hand-stepped run, a pool service whose default
 * configuration comes from the constructor's arguments, and a template to spawn from. The
 * constructor starts the run, builds the service under a root node and then installs the injection
 * context over that root. Dispose undoes this in reverse, the context before the run.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Game.Tests.Helpers;
using Corvix.Pooling;

namespace Coinmill.Game.Tests.Pooling;

/// <summary>A run with the pool service kept across loads, installed and injected, and an inactive template.</summary>
internal sealed class PoolRig : IDisposable
{
    public static readonly string FactoryName = TypeSerializer.Serialize(typeof(PoolableItemFactory));

    private readonly SceneContext _context;

    public PoolRig(int capacity = 0, int preload = 0, bool recycle = false, Func<Probe, PoolConfiguration[]>? listed = null)
    {
        Run = new HandSteppedRun();
        Template = NewTemplate("Blob");
        var root = new Node("[Pools]");
        // Without this a scene load would take the service with it, and the level-change tests
        // could not look at it afterwards.
        Node.KeepAcrossLoads(root);
        Service = root.Add(new PoolService
        {
            _defaultPoolConfig = new PoolConfiguration { Capacity = capacity, Preload = preload, Recycle = recycle, FactoryTypeSerialized = FactoryName },
            _poolConfigs = listed?.Invoke(Template) ?? [],
        });
        var installer = root.Add(new PoolInstaller { _poolService = Service });
        _context = SceneContext.Install(null, [root], installer);
    }

    public HandSteppedRun Run { get; }

    public PoolService Service { get; }

    public Probe Template { get; }

    /// <summary>The template's pool; fails when it has none yet.</summary>
    public Pool Pool => Service.GetPool(Template, out var pool) ? pool! : throw new InvalidOperationException("No pool yet.");

    public static Probe NewTemplate(string name)
    {
        var template = new Node(name);
        // Switched off before the component is added, so the template itself is never an active
        // item; a spawned copy has to be activated by the pool.
        template.SetActive(false);
        return template.AddComponent<Probe>();
    }

    public void Dispose()
    {
        _context.Dispose();
        Run.Dispose();
    }

    /// <summary>A pooled item that notes its spawns and despawns and wants a service injected.</summary>
    internal sealed class Probe : Component, IPoolable
    {
        [Inject]
        public IPoolService? Injected { get; set; }

        public List<string> Events { get; } = [];

        public void OnSpawn() => Events.Add("spawn");

        public void OnDespawn() => Events.Add("despawn");
    }
}
