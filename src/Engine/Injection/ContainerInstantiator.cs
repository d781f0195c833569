namespace Coinmill.Engine.Injection;

internal sealed class ContainerInstantiator(Container container) : IInstantiator
{
    public T Instantiate<T>(params object[] extraArgs) => container.Instantiate<T>(extraArgs);

    public object Instantiate(Type type, params object[] extraArgs) => container.Instantiate(type, extraArgs);
}
