namespace Coinmill.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Copies a node tree as it is now: nodes, transforms, activation and components with their fields. References
    /// to nodes and components inside the tree point to their copies; references outside it are shared; events are
    /// left empty. The copy goes under <paramref name="parent"/>, or to the root of the active scene.
    /// <paramref name="beforeActivation"/> runs on the copy before anything in it wakes (injection uses it).
    /// </summary>
    public static Node Instantiate(Node template, Node? parent = null, Action<Node>? beforeActivation = null)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyNodes(template, parent);
        copier.CopyComponents();
        beforeActivation?.Invoke(copy);
        copy.AttachCopy(parent);
        return copy;
    }

    /// <summary>Copies a template and hands back the copy's component of the template's component type.</summary>
    public static T Instantiate<T>(T templateComponent, Node? parent = null, Action<Node>? beforeActivation = null)
        where T : Component
    {
        var index = templateComponent.Node._components.IndexOf(templateComponent);
        var copy = Instantiate(templateComponent.Node, parent, beforeActivation);
        return (T)copy._components[index];
    }

    internal static Node CreateDetached(Node source) => new(source);

    private Node(Node source)
    {
        Name = source.Name;
        Layer = source.Layer;
        Tag = source.Tag;
        _activeSelf = source._activeSelf;
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
    }

    internal void AddCopiedChild(Node child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    internal void AddCopiedComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        ComponentsChanged();
    }

    private void AttachCopy(Node? parent)
    {
        if (parent is not null)
        {
            Parent = parent;
            parent._children.Add(this);
            MarkTransformDirty();
            RefreshActivation(wasActive: false);
        }
        else if (Runtime.Current is { } runtime)
        {
            runtime.Scenes.AdoptRoot(this);
        }

        Runtime.Current?.MarkOrderChanged(this);
    }
}
