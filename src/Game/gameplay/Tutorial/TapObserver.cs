using Coinmill.Engine.Injection;
using Corvix.Input;

/// <summary>Met once the play field has been tapped a number of times since watching began, and again on every tap after.</summary>
public sealed class TapObserver : TutorialObserver
{
    public int _tapCount = 1;

    [Inject]
    private InputSystem _inputSystem = null!;

    private int _tappedCount;
    private bool _listening;

    public int TappedCount => _tappedCount;

    public override void StartObserve()
    {
        _tappedCount = 0;
        if (!_listening)
        {
            _inputSystem.OnTouch += Tapped;
            _listening = true;
        }
    }

    // The input surface outlives the level.
    protected override void OnDestroy()
    {
        if (_listening)
        {
            _inputSystem.OnTouch -= Tapped;
            _listening = false;
        }
    }

    private void Tapped()
    {
        _tappedCount++;
        if (_tappedCount >= _tapCount)
        {
            StopObserve();
        }
    }
}
