using Coinmill.Engine;

/// <summary>One step of the level's tutorial chain: it waits, shows its hint, waits again and reports its end.</summary>
public abstract class Tutor : Component
{
    /// <summary>The step's id, saved once the step has ended.</summary>
    public int TutorID;

    /// <summary>Raised when the step has ended.</summary>
    public event Action? OnComplete;

    public int ID => TutorID;

    /// <summary>Readies the step before it starts; nothing in the base.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Begins watching for the moment to show the step.</summary>
    public abstract void TryStart();

    /// <summary>Holds rewarded offers and interstitials back while the step is shown, and lets them go after.</summary>
    public abstract void ShowAdsPaused(bool isPaused);

    /// <summary>Ends the step from outside, such as from a press wired to it.</summary>
    public void SetComplete() => OnComplete?.Invoke();
}
