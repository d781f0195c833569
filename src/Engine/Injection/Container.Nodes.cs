namespace Coinmill.Engine.Injection;

public sealed partial class Container
{
    /// <summary>Injects every component of a node tree, inactive ones too: each node's components, then its children.</summary>
    public void InjectTree(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (root.IsDestroyed)
        {
            return;
        }

        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsDestroyed)
            {
                Inject(components[i]);
            }
        }

        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            InjectTree(children[i]);
        }
    }
}
