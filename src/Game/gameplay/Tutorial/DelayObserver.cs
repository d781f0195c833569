using Corvix.Helpers;

/// <summary>Met a number of seconds of game time after watching began.</summary>
public sealed class DelayObserver : TutorialObserver
{
    /// <summary>Seconds of game time.</summary>
    public float _delay;

    private CoroutineItem? _wait;

    public override void StartObserve()
    {
        _wait?.Stop();
        _wait = CoroutineTemplate.WaitAndDoCoroutine(this, _delay, StopObserve);
    }
}
