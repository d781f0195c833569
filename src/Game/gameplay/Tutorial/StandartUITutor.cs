using Coinmill.Engine;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>
/// A step with a hint on screen: once its start condition is met it shows the hint and holds the ads back, and
/// once its end condition is met it hides the hint, lets the ads go and reports its end.
/// </summary>
public sealed partial class StandartUITutor : Tutor
{
    public required TutorialObserver _startObserver;
    public required TutorialObserver _endObserver;

    /// <summary>The hint: shown with its show animation, hidden with its hide animation.</summary>
    public required Node _context;

    /// <summary>Raised when the step begins to watch its start condition.</summary>
    public Action? _onStartObserverActivated;

    /// <summary>Raised when the hint is about to show.</summary>
    public Action? _onStart;

    /// <summary>Raised when the hint has been hidden, before the step reports its end.</summary>
    public Action? _onComplete;

    private bool _watchingStart;
    private bool _watchingEnd;

    /// <summary>Whether the hint is shown: between the start condition and the end condition.</summary>
    public bool IsShown { get; private set; }

    public override void Init() => _context.SetInactive();

    public override void TryStart()
    {
        _onStartObserverActivated?.Invoke();
        if (!_watchingStart)
        {
            _startObserver.OnComplete += StartTutorial;
            _watchingStart = true;
        }

        if (!_watchingEnd)
        {
            _endObserver.OnComplete += EndObserverDone;
            _watchingEnd = true;
        }

        _startObserver.StartObserve();
    }

    public void StartTutorial()
    {
        ShowAdsPaused(true);
        IsShown = true;
        StopWatchingStart();
        _onStart?.Invoke();
        _context.SetActiveWithAnimation();
        _endObserver.StartObserve();
    }

    public void EndObserverDone()
    {
        StopWatchingEnd();
        TutorEnd();
    }

    public void TutorEnd()
    {
        ShowAdsPaused(false);
        IsShown = false;
        _context.SetInactiveWithAnimation();
        _onComplete?.Invoke();
        SetComplete();
    }

    // A level left while the hint shows must not keep the offers and interstitials held back for good.
    protected override void OnDestroy()
    {
        StopWatchingStart();
        StopWatchingEnd();
        if (IsShown)
        {
            IsShown = false;
            Runtime.Guard(() => ShowAdsPaused(false));
        }
    }

    private void StopWatchingStart()
    {
        if (_watchingStart)
        {
            _startObserver.OnComplete -= StartTutorial;
            _watchingStart = false;
        }
    }

    private void StopWatchingEnd()
    {
        if (_watchingEnd)
        {
            _endObserver.OnComplete -= EndObserverDone;
            _watchingEnd = false;
        }
    }
}
