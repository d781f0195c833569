using System.Reflection;

namespace Coinmill.Engine.Injection;

/// <summary>A method marked for injection, called after the fields with its arguments resolved.</summary>
internal sealed class MethodSite(MethodInfo method)
{
    private readonly MethodInvoker _invoker = MethodInvoker.Create(method);

    public ParameterSite[] Parameters { get; } =
        [.. method.GetParameters().Select(p => new ParameterSite(p, method.Name))];

    public void Invoke(object target, object?[] arguments) => _invoker.Invoke(target, arguments.AsSpan());
}
