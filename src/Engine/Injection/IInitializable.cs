namespace Coinmill.Engine.Injection;

/// <summary>
/// A single instance that wants one call once its container is built and its scene injected.
/// </summary>
public interface IInitializable
{
    void Initialize();
}
