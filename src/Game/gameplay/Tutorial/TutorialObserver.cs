using Coinmill.Engine;

/// <summary>A condition a tutorial step waits for; <see cref="StopObserve"/> reports it met.</summary>
public class TutorialObserver : Component
{
    public event Action? OnComplete;

    /// <summary>Begins watching; nothing in the base, which is met only when told.</summary>
    public virtual void StartObserve()
    {
    }

    public void StopObserve() => OnComplete?.Invoke();
}
