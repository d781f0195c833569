namespace Corvix.Pooling;

/// <summary>An item's handed-out component that wants to know when the pool gives it out and takes it back.</summary>
public interface IPoolable
{
    void OnSpawn();

    void OnDespawn();
}
