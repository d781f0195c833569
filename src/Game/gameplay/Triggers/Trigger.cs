using Coinmill.Engine;

/// <summary>
/// Relays the contacts of a trigger volume: every volume that enters is reported with its node. Traps, the exit
/// and the doubling gate listen.
/// </summary>
public sealed class Trigger : Component, ITriggerHandler
{
    public required Collider _triger;

    public event Action<Node>? OnTriggerEnteredBy;

    public event Action? OnTriggerExited;

    /// <summary>True between an entry and the next exit.</summary>
    public bool IsTriggered { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        OnTriggerEnteredBy?.Invoke(other.Node);
        IsTriggered = true;
    }

    public void OnTriggerExit(Collider other)
    {
        OnTriggerExited?.Invoke();
        IsTriggered = false;
    }

    public void DisableTrigger() => _triger.Enabled = false;

    public void ResetTriger() => _triger.Enabled = true;
}
