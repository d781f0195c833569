namespace Coinmill.Engine.Injection;

/// <summary>
/// Marks a field, property or method that a <see cref="Container"/> fills, or the constructor it uses.
/// On a parameter it only carries <see cref="Optional"/>.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method
        | AttributeTargets.Constructor | AttributeTargets.Parameter,
    Inherited = true, AllowMultiple = false)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>When no binding exists, a field is left as it is and an argument gets its default.</summary>
    public bool Optional { get; init; }
}
