namespace Coinmill.Engine.Injection;

/// <summary>Builds objects with a container's bindings; every container binds its own.</summary>
public interface IInstantiator
{
    T Instantiate<T>(params object[] extraArgs);

    object Instantiate(Type type, params object[] extraArgs);
}
