namespace Coinmill.Engine;

/// <summary>
/// The loaded scenes of a run. Nodes kept across loads live in their own scene, which counts as the first loaded
/// one; a level counts as the second. A load in single mode replaces every other scene.
/// </summary>
public sealed class SceneSet
{
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneLoad> _pending = new();

    internal SceneSet(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        Persistent = new Scene("KeptAcrossLoads", -1);
        Persistent.GoLive();
        _loaded.Add(Persistent);
        ActiveScene = Persistent;
    }

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene Persistent { get; }

    /// <summary>The scene new root nodes are made in: the last one loaded.</summary>
    public Scene ActiveScene { get; private set; }

    public int SceneCountInBuild => _definitions.Count;

    public IReadOnlyList<Scene> Loaded => _loaded;

    public SceneLoad LoadAsync(int buildIndex)
    {
        var load = new SceneLoad(buildIndex);
        _pending.Enqueue(load);
        return load;
    }

    public void KeepAcrossLoads(Node node)
    {
        if (node.Parent is not null)
        {
            Log.Warning($"Only root nodes can be kept across loads; {node.Name} has a parent.");
            return;
        }

        if (node.Scene == Persistent)
        {
            return;
        }

        node.Scene?.RemoveRoot(node);
        Persistent.AddRoot(node);
    }

    internal void AdoptRoot(Node node) => ActiveScene.AddRoot(node);

    /// <summary>Builds the scenes asked for in earlier frames.</summary>
    internal void ProcessPending()
    {
        var count = _pending.Count;
        for (var i = 0; i < count; i++)
        {
            Complete(_pending.Dequeue());
        }
    }

    internal void LoadNow(int buildIndex) => Complete(new SceneLoad(buildIndex));

    internal void UnloadAll()
    {
        foreach (var scene in _loaded.ToArray())
        {
            scene.Unload();
        }

        _loaded.Clear();
    }

    private void Complete(SceneLoad load)
    {
        try
        {
            if ((uint)load.BuildIndex >= (uint)_definitions.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(load), $"There is no scene with build index {load.BuildIndex}.");
            }

            foreach (var old in _loaded.ToArray())
            {
                if (old != Persistent)
                {
                    old.Unload();
                    _loaded.Remove(old);
                }
            }

            var definition = _definitions[load.BuildIndex];
            var scene = new Scene(definition.Name, load.BuildIndex);
            _loaded.Add(scene);
            ActiveScene = scene;
            definition.Build(scene);
            scene.GoLive();
            load.Scene = scene;
        }
        catch (Exception exception)
        {
            load.Failure = exception;
            Log.Exception(exception);
        }
        finally
        {
            load.IsDone = true;
        }

        if (load.Scene is { } loaded)
        {
            Runtime.Guard(() => SceneLoaded?.Invoke(loaded));
        }
    }
}
