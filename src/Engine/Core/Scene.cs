namespace Coinmill.Engine;

/// <summary>A loaded scene: a build index and the root nodes that live and die with it.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>The index in the scene list; -1 for the scene of nodes kept across loads.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>False while the scene is being built and after it is unloaded: its nodes are then not active.</summary>
    public bool IsLive { get; private set; }

    public bool IsUnloaded { get; private set; }

    internal List<Node> RootList { get; } = [];

    public override string ToString() => $"{Name} ({BuildIndex})";

    internal void AddRoot(Node node)
    {
        var wasActive = node.ActiveInHierarchy;
        RootList.Add(node);
        node.RootScene = this;
        node.RefreshActivation(wasActive);
    }

    internal void RemoveRoot(Node node)
    {
        RootList.Remove(node);
        node.RootScene = null;
    }

    /// <summary>Makes the scene live: every active root wakes, in list order.</summary>
    internal void GoLive()
    {
        IsLive = true;
        for (var i = 0; i < RootList.Count; i++)
        {
            RootList[i].RefreshActivation(wasActive: false);
        }
    }

    internal void Unload()
    {
        IsLive = false;
        IsUnloaded = true;
        foreach (var root in RootList.ToArray())
        {
            root.DestroyNow();
        }

        RootList.Clear();
    }
}
