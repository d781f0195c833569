using System.Collections;
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;
using Corvix.Currency;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>
/// A boost of the level display, offered now and then: it shows for a while, and a press pays one ticket or a
/// watched ad for a timed boost. The offer cycle runs on game time; what the boost does and how it is timed is
/// the subclass's.
/// </summary>
public abstract class RvButton : Component
{
    public required Button _mainButton;
    public required Node _timerHolder;
    public required Label _textTimer;
    public required string _rewPlacementName;

    [Inject]
    protected UIInformer _uiInformer = null!;

    [Inject]
    protected GameResourcesController _gameResourcesController = null!;

    protected Routine? _spawnRoutine;
    protected Routine? _lifeRoutine;

    /// <summary>Game seconds before the first offer, between offers, and of an offer's life; real seconds of the boost.</summary>
    public int SpawnDelay;
    public int SpawnCooldown;
    public int LifeTime;
    public int Duration;

    /// <summary>A boost is running.</summary>
    public bool IsActive;

    /// <summary>Sets the timings and starts the cycle.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>The countdown of a running boost, left to run on its own: whole real seconds from <see cref="Duration"/>.</summary>
    protected virtual async Task EnableTimer()
    {
        IsActive = true;
        var time = Duration;
        _timerHolder.SetActiveWithAnimation();
        while (time > 0)
        {
            _textTimer.Text = string.Format(CultureInfo.InvariantCulture, "{0:D1}:{1:D2}", time / 60, time % 60);
            await Wait.RealSeconds(1f);
            if (IsDestroyed)
            {
                return;
            }

            time -= 1;
        }

        _timerHolder.SetInactiveWithAnimation();
        _mainButton.Node.SetInactiveWithAnimation();
        OnDeactivated();
        IsActive = false;
    }

    /// <summary>The boost's effect starts.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>The boost's effect ends.</summary>
    protected virtual void OnDeactivated()
    {
    }

    public void OnMainButtonClicked()
    {
        if (IsActive)
        {
            return;
        }

        Haptics.Play(HapticPulse.Light);
        if ((double)_gameResourcesController.Tickets >= 1d)
        {
            _gameResourcesController.Tickets = _gameResourcesController.Tickets - 1d;
            Finish(true);
            return;
        }

        AdsProvider.ShowRewarded(_rewPlacementName, Finish);
    }

    public void StartTimings() => _spawnRoutine = StartRoutine(SpawnRoutine());

    protected override void Awake()
    {
        _timerHolder.SetInactive();
        _mainButton.Node.SetInactive();
        _mainButton.OnClick += OnMainButtonClicked;
        OnAwake();
    }

    private void Finish(bool success)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!success)
        {
            _uiInformer.ShowNoAds(_timerHolder.Position);
            return;
        }

        if (_lifeRoutine is not null)
        {
            StopRoutine(_lifeRoutine);
            _lifeRoutine = null;
        }

        OnActivated();
        EnableTimer().Forget();
    }

    private IEnumerator SpawnRoutine()
    {
        yield return new WaitSeconds(SpawnDelay);
        while (true)
        {
            if (!IsActive)
            {
                _lifeRoutine = StartRoutine(LifeRoutine());
            }

            yield return new WaitSeconds(SpawnCooldown);
        }
    }

    private IEnumerator LifeRoutine()
    {
        _mainButton.Node.SetActiveWithAnimation();
        _timerHolder.SetInactive();
        yield return new WaitSeconds(LifeTime);
        _mainButton.Node.SetInactiveWithAnimation();
    }
}
