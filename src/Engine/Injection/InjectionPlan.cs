using System.Collections.Concurrent;
using System.Reflection;

namespace Coinmill.Engine.Injection;

/// <summary>
/// What the container needs to know about one type, found by reflection once and kept,
/// so that injecting a pooled copy costs no scanning.
/// </summary>
internal sealed partial class InjectionPlan
{
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private readonly ConstructorInvoker? _constructor;

    private InjectionPlan(Type type)
    {
        Type = type;
        (_constructor, ConstructorParameters, ConstructorError) = FindConstructor(type);
        (Members, Methods, MemberError) = FindMembers(type);
    }

    public Type Type { get; }

    public ParameterSite[] ConstructorParameters { get; }

    /// <summary>Why the type cannot be constructed, or null.</summary>
    public string? ConstructorError { get; }

    /// <summary>Fields and properties, base classes first.</summary>
    public MemberSite[] Members { get; }

    /// <summary>Methods, base classes first; called after all members are set.</summary>
    public MethodSite[] Methods { get; }

    /// <summary>Why the type's members cannot be injected, or null.</summary>
    public string? MemberError { get; }

    public bool HasMembers => Members.Length > 0 || Methods.Length > 0;

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static t => new InjectionPlan(t));

    public object Construct(object?[] arguments) => _constructor!.Invoke(arguments.AsSpan())!;
}
