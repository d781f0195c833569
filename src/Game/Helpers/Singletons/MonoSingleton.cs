using Coinmill.Engine;

namespace Corvix.Helpers;

/// <summary>
/// A component class with one instance that others reach through <see cref="Instance"/>. The latest one to wake
/// is the instance; when none has woken, or it was destroyed, the loaded scenes are searched for one.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private static T? instance;

    public static T? Instance
    {
        get
        {
            if (instance is null || instance.IsDestroyed)
            {
                instance = FindLoaded();
                if (instance is null)
                {
                    Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} MonoSingleton is null", typeof(T).Name));
                }
            }

            return instance;
        }
    }

    /// <summary>Forgets the registered instance, so a new run starts clean.</summary>
    public static void Reset() => instance = null;

    /// <summary>Registers this component as the instance; an override must call it.</summary>
    protected override void Awake() => instance = (T)this;

    private static T? FindLoaded()
    {
        if (Runtime.Current is not { } runtime)
        {
            return null;
        }

        foreach (var scene in runtime.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (root.GetComponentInChildren<T>() is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }
}
