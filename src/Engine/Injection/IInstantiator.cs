namespace Coinmill.Engine.Injection;

/// <summary>Builds objects and node copies with a container's bindings; every container binds its own.</summary>
public interface IInstantiator
{
    /// <summary>Copies a template tree and injects every component of the copy before any of it wakes.</summary>
    Node InstantiateNode(Node template, Node? parent = null);

    /// <summary>As <see cref="InstantiateNode"/>, handing back the copy of the given component.</summary>
    T InstantiateComponent<T>(T template, Node? parent = null)
        where T : Component;

    T Instantiate<T>(params object[] extraArgs);

    object Instantiate(Type type, params object[] extraArgs);
}
