namespace Coinmill.Engine.Injection;

/// <summary>
/// One binding: the contracts it answers, where its object comes from, and, for a single,
/// the object once it exists. Several contracts of one binding share that object.
/// </summary>
internal sealed class Binding(Container owner, Type[] contracts, Type concrete)
{
    /// <summary>The container the binding was made in; a built object's dependencies come from it.</summary>
    public Container Owner { get; } = owner;

    public Type[] Contracts { get; } = contracts;

    public Type Concrete { get; set; } = concrete;

    public bool Single { get; set; }

    public bool FromInstance { get; set; }

    public bool NonLazy { get; set; }

    /// <summary>The single object once provided; set at once for an instance binding.</summary>
    public object? Instance { get; set; }
}
