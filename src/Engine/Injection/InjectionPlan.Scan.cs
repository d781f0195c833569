/*
 * Scans a type by reflection for the InjectionPlan constructor, which stores the results.
 * FindConstructor picks the one constructor to call, while FindMembers collects the fields,
 * properties and methods marked for injection, using MostDerived to find the override that applies
 * to the scanned type. Problems with a type come back as text beside the results instead of being
 * thrown.
 */
using System.Reflection;

namespace Coinmill.Engine.Injection;

internal sealed partial class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly makes each class report just its own members, so walking the hierarchy meets
    /// private base members too and keeps base classes first.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// On failure the invoker is null and the text says why, so ConstructorError must be checked
    /// before Construct, which dereferences the invoker.
    /// </summary>
    private static (ConstructorInvoker?, ParameterSite[], string?) FindConstructor(Type type)
    {
        var name = TypeNames.Of(type);
        if (type.IsAbstract || type.IsInterface)
        {
            return (null, [], $"{name} is abstract or an interface and cannot be constructed");
        }

        if (type.ContainsGenericParameters)
        {
            return (null, [], $"{name} is an open generic type and cannot be constructed");
        }

        var all = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // Candidates come in tiers: marked constructors of any visibility, else public ones, else
        // whatever non-public ones exist. A marked private constructor therefore beats a longer
        // public one.
        var marked = all.Where(c => c.IsDefined(typeof(InjectAttribute), false)).ToArray();
        var candidates = marked.Length > 0 ? marked : all.Where(c => c.IsPublic).ToArray();
        if (candidates.Length == 0)
        {
            candidates = all;
        }

        if (candidates.Length == 0)
        {
            return (null, [], $"{name} has no constructor to call");
        }

        if (marked.Length > 1)
        {
            return (null, [], $"{name} marks more than one constructor for injection");
        }

        // The longest constructor wins; two of the same length leave the choice to the author.
        var longest = candidates.Max(c => c.GetParameters().Length);
        var chosen = candidates.Where(c => c.GetParameters().Length == longest).ToArray();
        if (chosen.Length > 1)
        {
            return (null, [], $"{name} has {chosen.Length} constructors with {longest} arguments; mark one with [Inject]");
        }

        var constructor = chosen[0];
        var parameters = constructor.GetParameters().Select(p => new ParameterSite(p, null)).ToArray();
        return (ConstructorInvoker.Create(constructor), parameters, null);
    }

    /// <summary>
    /// Keeps the first error but goes on scanning, so the arrays can hold sites even when the error
    /// is set.
    /// </summary>
    private static (MemberSite[], MethodSite[], string?) FindMembers(Type type)
    {
        var hierarchy = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            hierarchy.Add(t);
        }

        hierarchy.Reverse();
        var members = new List<MemberSite>();
        var methods = new List<MethodSite>();
        // Holds base definitions of setters and methods already taken. Since base classes come
        // first, the basemost marked declaration decides the position and, for a property, the
        // Optional flag. A member hidden with "new" has its own base definition and gets its own
        // site.
        var seen = new HashSet<MethodInfo>();
        string? error = null;
        foreach (var t in hierarchy)
        {
            foreach (var field in t.GetFields(Declared))
            {
                if (field.GetCustomAttribute<InjectAttribute>() is { } attribute)
                {
                    members.Add(new MemberSite(field, attribute.Optional));
                }
            }

            foreach (var property in t.GetProperties(Declared))
            {
                if (Attribute.GetCustomAttribute(property, typeof(InjectAttribute), true) is not InjectAttribute attribute)
                {
                    continue;
                }

                if (property.SetMethod is not { } setter)
                {
                    error ??= $"property {TypeNames.Of(t)}.{property.Name} is marked [Inject] but has no setter";
                    continue;
                }

                // An overridden property is set once, through its most derived setter.
                if (seen.Add(setter.GetBaseDefinition()))
                {
                    members.Add(new MemberSite(property, MostDerived(type, setter), attribute.Optional));
                }
            }

            foreach (var method in t.GetMethods(Declared))
            {
                // The inherited lookup also finds an override whose mark is only on the base
                // method; the set then drops it, so the method is called once.
                if (!method.IsDefined(typeof(InjectAttribute), true) || !seen.Add(method.GetBaseDefinition()))
                {
                    continue;
                }

                if (method.ContainsGenericParameters)
                {
                    error ??= $"method {TypeNames.Of(t)}.{method.Name} is marked [Inject] but is generic";
                    continue;
                }

                // MethodSite reads its parameters from the method given here, so default values
                // and parameter attributes come from the override.
                methods.Add(new MethodSite(MostDerived(type, method)));
            }
        }

        return ([.. members], [.. methods], error);
    }

    /// <summary>The override of a virtual method that an instance of the type runs.</summary>
    private static MethodInfo MostDerived(Type type, MethodInfo method)
    {
        if (!method.IsVirtual)
        {
            return method;
        }

        var root = method.GetBaseDefinition();
        // Walks up from the scanned type, so the first match is the most derived. If A declares M,
        // B overrides it and C derives from B without overriding, scanning C finds nothing in C
        // and returns B's M.
        for (var t = type; t is not null && t != method.DeclaringType; t = t.BaseType)
        {
            foreach (var candidate in t.GetMethods(Declared))
            {
                if (candidate.GetBaseDefinition() == root)
                {
                    return candidate;
                }
            }
        }

        return method;
    }
}
