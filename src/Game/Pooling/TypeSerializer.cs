using System.Reflection;

namespace Corvix.Pooling;

/// <summary>
/// Names of item-factory classes as pool data stores them: "Full.Type.Name, AssemblyName". Reading a name back
/// only ever gives a concrete class that implements <see cref="IPoolableItemFactory"/> from code already loaded,
/// so data can neither load code nor pick a class that is not a factory.
/// </summary>
public static class TypeSerializer
{
    public static string Serialize(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    /// <summary>The factory class of that name, or none for an unknown name or a class that is not a factory.</summary>
    public static Type? Deserialize(string? text)
    {
        // Generic names carry further assembly names in brackets; no factory needs them.
        if (string.IsNullOrWhiteSpace(text) || text.Contains('[', StringComparison.Ordinal))
        {
            return null;
        }

        var comma = text.IndexOf(',', StringComparison.Ordinal);
        if (comma < 0)
        {
            return null;
        }

        var typeName = text[..comma].Trim();
        var assemblyName = text[(comma + 1)..].Trim();
        if (typeName.Length == 0)
        {
            return null;
        }

        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.GetName().Name == assemblyName)
            {
                var type = assembly.GetType(typeName, throwOnError: false);
                return type is not null && IsConcreteImplementation(type, typeof(IPoolableItemFactory)) ? type : null;
            }
        }

        return null;
    }

    /// <summary>Every concrete class of the loaded code that implements the interface.</summary>
    public static List<Type> GetTypesImplementingInterface<TInterface>()
        where TInterface : class
    {
        var found = new List<Type>();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            foreach (var type in LoadableTypes(assembly))
            {
                if (IsConcreteImplementation(type, typeof(TInterface)))
                {
                    found.Add(type);
                }
            }
        }

        return found;
    }

    private static bool IsConcreteImplementation(Type type, Type contract) =>
        type.IsClass && !type.IsAbstract && !type.ContainsGenericParameters && contract.IsAssignableFrom(type);

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
