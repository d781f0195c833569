using Coinmill.Engine.UI;

/// <summary>Met once a button has been clicked a number of times since watching began, and again on every click after.</summary>
public sealed class ClickObserver : TutorialObserver
{
    public required Button _mainButton;

    public int _clickCount = 1;

    private int _clickedCount;
    private bool _listening;

    public int ClickedCount => _clickedCount;

    public override void StartObserve()
    {
        _clickedCount = 0;
        if (!_listening)
        {
            _mainButton.OnClick += Clicked;
            _listening = true;
        }
    }

    // The button may outlive the level, so the observer lets go of it when the level goes.
    protected override void OnDestroy()
    {
        if (_listening)
        {
            _mainButton.OnClick -= Clicked;
            _listening = false;
        }
    }

    private void Clicked()
    {
        _clickedCount++;
        if (_clickedCount >= _clickCount)
        {
            StopObserve();
        }
    }
}
