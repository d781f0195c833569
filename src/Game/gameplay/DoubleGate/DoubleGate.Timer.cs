using Coinmill.Engine;

public sealed partial class DoubleGate
{
    /// <summary>Reads the saved pair and starts the countdown when time is left; ends a countdown already running.</summary>
    public async Task InitializeTimer()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource = new CancellationTokenSource();
        var token = _cancellationTokenSource.Token;
        Log.Debug("________________________isTimerInitialized");

        if (!await Wait.Until(() => GateTime.HasData(_sls), token))
        {
            return;
        }

        var progress = _sls.Data.Progress;
        _timeLeft = GateTime.TimeLeft(progress, GateTime.NowSeconds);
        if (_timeLeft <= 0)
        {
            GateActivated(false);
            progress.DoubleGateTimeLeft = 0;
            _sls.SaveGame();
        }
        else
        {
            GateActivated(true);
            StartTimer();
        }
    }

    public void StartTimer()
    {
        Log.Debug("StartTimer");
        GateActivated(true);
        _ = UpdateTimer(_cancellationTokenSource.Token);
    }

    /// <summary>Counts the time down once a second of game time, saving the pair at each tick.</summary>
    public async Task UpdateTimer(CancellationToken token)
    {
        var progress = _sls.Data.Progress;
        while (_timeLeft > 0)
        {
            InfoUI?.SetText(_timeLeft);
            _timeLeft -= 1;
            progress.DoubleGateTimeLeft = _timeLeft;
            progress.DoubleGateLastTimerTime = GateTime.NowSeconds;
            _sls.SaveGame();

            if (!await Wait.Seconds(1f, token) || token.IsCancellationRequested)
            {
                return;
            }

            if (_timeLeft <= 0)
            {
                GateActivated(false);
                progress.DoubleGateTimeLeft = 0;
                _sls.SaveGame();
            }
        }
    }

    /// <summary>Adds granted seconds to the saved time and starts the countdown again from the new total.</summary>
    public void AddGateTime(float timeInSeconds)
    {
        if (!GateTime.HasData(_sls))
        {
            _offer.HoldForLater(timeInSeconds);
            return;
        }

        GateTime.Add(_sls.Data.Progress, timeInSeconds, GateTime.NowSeconds);
        _ = InitializeTimer();
        _sls.SaveGame();
    }
}
