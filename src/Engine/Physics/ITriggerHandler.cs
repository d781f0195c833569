namespace Coinmill.Engine;

/// <summary>
/// A component that hears about contacts of the colliders on its node. For a pair, the trigger's side is told
/// first, then the other side; each is given the other collider.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}
