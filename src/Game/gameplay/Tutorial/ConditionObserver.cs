/// <summary>
/// Met when a condition of a persistent service turns true. A report of the change is confirmed at the next
/// update, so that a state the level passes through while it starts does not count; a condition that already
/// holds when watching begins is met at that update too, so a step never waits for a change that has happened.
/// </summary>
public abstract class ConditionObserver : TutorialObserver
{
    private bool _listening;
    private bool _toCheck;

    /// <summary>Whether the condition holds now.</summary>
    protected abstract bool IsMet { get; }

    public override void StartObserve()
    {
        if (!_listening)
        {
            Listen(true);
            _listening = true;
        }

        _toCheck = true;
    }

    /// <summary>Subscribes to the service's change report, or unsubscribes.</summary>
    protected abstract void Listen(bool listen);

    /// <summary>The service reports a change; true when it says the condition may hold.</summary>
    protected void Changed(bool mayHold)
    {
        if (mayHold)
        {
            _toCheck = true;
        }
    }

    protected override void Update()
    {
        if (!_toCheck)
        {
            return;
        }

        _toCheck = false;
        if (IsMet)
        {
            StopObserve();
        }
    }

    // The services live across levels; the observer dies with its level and must not stay on their lists.
    protected override void OnDestroy()
    {
        if (_listening)
        {
            Listen(false);
            _listening = false;
        }
    }
}
