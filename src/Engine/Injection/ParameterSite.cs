using System.Reflection;

namespace Coinmill.Engine.Injection;

internal sealed class ParameterSite : InjectionSite
{
    private readonly string _name;
    private readonly string? _methodName;

    public ParameterSite(ParameterInfo parameter, string? methodName)
        : base(parameter.ParameterType, IsOptional(parameter))
    {
        _name = parameter.Name ?? "#" + parameter.Position;
        _methodName = methodName;
        if (parameter.HasDefaultValue)
        {
            // A missing default on a value type (e.g. `CancellationToken token = default`) reads as null.
            Default = parameter.DefaultValue ?? DefaultOf(parameter.ParameterType);
        }
        else
        {
            Default = DefaultOf(parameter.ParameterType);
        }
    }

    /// <summary>The value used when the argument is optional and nothing is bound.</summary>
    public object? Default { get; }

    public override string Describe() =>
        _methodName is null ? "constructor argument " + _name : $"argument {_name} of method {_methodName}";

    private static bool IsOptional(ParameterInfo parameter) =>
        parameter.HasDefaultValue || parameter.GetCustomAttribute<InjectAttribute>()?.Optional == true;

    private static object? DefaultOf(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null ? Activator.CreateInstance(type) : null;
}
