using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Pooling;

/// <summary>
/// Reusable copies of templates. A template is passed as its <typeparamref name="T"/> component and items come back
/// as theirs; a template's pool is made the first time it is asked for.
/// </summary>
public interface IPoolService
{
    /// <summary>Makes a pool for every listed configuration, in order; meant for before any pool exists.</summary>
    void Initialize();

    /// <summary>An item from the template's pool, unparented; none when the pool is at capacity.</summary>
    T? Spawn<T>(T template)
        where T : Component;

    /// <summary>As <see cref="Spawn{T}(T)"/>, then under the parent keeping the item's local pose.</summary>
    T? Spawn<T>(T template, Node? parent)
        where T : Component;

    /// <summary>As <see cref="Spawn{T}(T)"/>, then under the parent at the given world position and rotation.</summary>
    T? Spawn<T>(T template, Vector3 position, Quaternion rotation, Node? parent)
        where T : Component;

    /// <summary>Returns the item to its pool now (delay 0 or less) or after the delay in seconds of game time.</summary>
    void Despawn<T>(T item, float delay)
        where T : Component;

    T? SpawnAndDespawnInTime<T>(T template, float timeToDespawn, Vector3 position, Quaternion rotation, Node? parent)
        where T : Component;

    /// <summary>Whether the template's pool (made now if needed) has a stored item.</summary>
    bool HasItemsToSpawn<T>(T template)
        where T : Component;

    /// <summary>The template's pool if it exists; never makes one.</summary>
    bool GetPool<T>(T template, out Pool? pool)
        where T : Component;
}
