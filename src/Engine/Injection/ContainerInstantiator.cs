/*
 * Passes requests for plain objects to one container, and requests for node copies to
 * Node.Instantiate with that container's InjectTree as the callback.
 */
namespace Coinmill.Engine.Injection;

internal sealed class ContainerInstantiator : IInstantiator
{
    private readonly Container _container;
    private readonly Action<Node> _inject;

    public ContainerInstantiator(Container container)
    {
        // Only stored here: the container creates this object inside its own constructor, before
        // its first bindings exist.
        _container = container;
        _inject = container.InjectTree;
    }

    public Node InstantiateNode(Node template, Node? parent = null) => Node.Instantiate(template, parent, _inject);

    public T InstantiateComponent<T>(T template, Node? parent = null)
        where T : Component => Node.Instantiate(template, parent, _inject);

    public T Instantiate<T>(params object[] extraArgs) => _container.Instantiate<T>(extraArgs);

    public object Instantiate(Type type, params object[] extraArgs) => _container.Instantiate(type, extraArgs);
}
