namespace Coinmill.Engine.Injection;

/// <summary>One place that receives a value: a constructor or method argument, a field, a property.</summary>
internal abstract class InjectionSite(Type type, bool optional)
{
    public Type Type { get; } = type;

    public bool Optional { get; } = optional;

    /// <summary>How an error message names this place, e.g. "constructor argument config".</summary>
    public abstract string Describe();
}
