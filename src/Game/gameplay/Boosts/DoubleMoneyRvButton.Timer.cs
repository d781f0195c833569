/*
 * Runs the saved countdown of the coin boost and shows its remaining time. InitializeTimer cancels
 * the previous loop, waits for the save, works out what is left and hands over to UpdateTimer,
 * which turns the multiplier on, ticks, saves and turns it off at zero. The loops share _timeLeft,
 * so the old token must be cancelled before a new loop starts.
 */
using System.Globalization;
using Coinmill.Engine;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;

public sealed partial class DoubleMoneyRvButton
{
    /// <summary>From this many hours on, the time shows as the infinity sign.</summary>
    public const long InfinityHours = 1000;

    /// <summary>Resumes the saved boost, less the wall-clock time since its last stamp, once the save is loaded.</summary>
    public async Task InitializeTimer()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource = new CancellationTokenSource();
        var token = _cancellationTokenSource.Token;
        if (!await Wait.Until(() => _sls.IsInitialized, token) || token.IsCancellationRequested)
        {
            return;
        }

        var progress = _sls.Data.Progress;
        // With 100 seconds saved and a stamp 30 seconds old, 70 remain; a result of zero or less
        // means the boost ran out in the meantime.
        _timeLeft = progress.DoubleMoneyTimeLeft - (UtcSeconds() - progress.DoubleMoneyLastTimerTime);
        if (_timeLeft <= 0)
        {
            progress.DoubleMoneyTimeLeft = 0;
            _sls.SaveGame();
            return;
        }

        StartTimer();
    }

    public void StartTimer() => UpdateTimer(_cancellationTokenSource.Token).Forget();

    public async Task UpdateTimer(CancellationToken token)
    {
        // While this is set, the base class ignores presses on the button and starts no new offer.
        IsActive = true;
        EnableDoubleMoney();
        var progress = _sls.Data.Progress;
        while (_timeLeft > 0)
        {
            SetTextTimer(_timeLeft);
            // The second is taken off before the wait, so the saved time is one less than the time
            // shown.
            _timeLeft -= 1;
            progress.DoubleMoneyTimeLeft = _timeLeft;
            // The time left and its stamp are saved as a pair, because a resume subtracts the
            // seconds since the stamp.
            progress.DoubleMoneyLastTimerTime = UtcSeconds();
            _sls.SaveGame();
            if (!await Wait.RealSeconds(1f, token) || token.IsCancellationRequested)
            {
                // The loop that replaced this one takes over the multiplier and the display.
                return;
            }

            // Reached after the final wait, so "00:01" stays up for its full second before the
            // boost ends.
            if (_timeLeft <= 0)
            {
                DisableDoubleMoney();
                progress.DoubleMoneyTimeLeft = 0;
                _sls.SaveGame();
            }
        }
    }

    public void SetTextTimer(float timeLeft)
    {
        var hours = Math.Floor(timeLeft / 3600d);
        if (hours < InfinityHours)
        {
            var minutes = (int)Math.Floor(timeLeft % 3600d / 60d);
            var seconds = (int)Math.Floor(timeLeft % 60d);
            // 3725 seconds gives "1:02:05", and 125 seconds gives "02:05".
            _textTimer.Text = hours <= 0
                ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, seconds)
                : string.Format(CultureInfo.InvariantCulture, "{0:D1}:{1:D2}:{2:D2}", (int)hours, minutes, seconds);
            return;
        }

        if (!_infImage.ActiveSelf)
        {
            _infImage.SetActive();
            _textTimer.SetInactive();
        }
    }

    public void EnableDoubleMoney()
    {
        _recourseController.SetMultiply(CoinMultiplier);
        // A restarted countdown finds the nodes already active, so the check keeps their show
        // animation from playing again.
        if (!_mainButton.Node.ActiveSelf)
        {
            _mainButton.Node.SetActiveWithAnimation();
        }

        if (!_timerHolder.ActiveSelf)
        {
            _timerHolder.SetActiveWithAnimation();
        }
    }

    public void DisableDoubleMoney()
    {
        _recourseController.SetMultiply(1);
        _mainButton.Node.SetInactiveWithAnimation();
        _timerHolder.SetInactiveWithAnimation();
        IsActive = false;
    }

    private long UtcSeconds() => Runtime.RequireCurrent().Options.Clock.UtcNow.InSeconds();
}
