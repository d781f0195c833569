namespace Coinmill.Engine;

/// <summary>
/// A scene object: a name, a place in the tree, a transform and a list of components.
/// A node made with no parent becomes a root of the run's active scene (or stays loose when no run is going).
/// </summary>
public sealed partial class Node : ITweenTarget
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        if (parent is not null)
        {
            SetParent(parent, worldPositionStays: false);
        }
        else
        {
            Runtime.Current?.Scenes.AdoptRoot(this);
        }
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public ReadOnlyItems<Node> Children => new(_children);

    public ReadOnlyItems<Component> Components => new(_components);

    /// <summary>The scene this node's root lives in; none for loose nodes and templates outside any scene.</summary>
    public Scene? Scene => Parent is null ? _scene : Root._scene;

    public Node Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null)
            {
                node = node.Parent;
            }

            return node;
        }
    }

    /// <summary>A layer number from 0 to 31; cameras and queries filter on it.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    public override string ToString() => Name;
}
