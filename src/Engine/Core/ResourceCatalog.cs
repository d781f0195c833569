namespace Coinmill.Engine;

/// <summary>
/// Resources loaded by name, as authored content registers them. A factory runs on the first load and its
/// result is kept for the run.
/// </summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);

    public void Register(string name, Func<object> factory) => _factories[name] = factory;

    /// <summary>The resource of that name and type, or none (with a warning) when there is no such resource.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (!_loaded.TryGetValue(name, out var resource))
        {
            if (!_factories.TryGetValue(name, out var factory))
            {
                Log.Warning($"There is no resource named {name}.");
                return null;
            }

            resource = factory();
            _loaded[name] = resource;
        }

        if (resource is T typed)
        {
            return typed;
        }

        Log.Warning($"The resource {name} is a {resource.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }
}
