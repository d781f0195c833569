using Coinmill.Engine;

namespace Corvix.SaveLoad;

public sealed partial class SaveLoadSystemBinaryFIle
{
    private const float SaveDelaySeconds = 3f;

    /// <summary>
    /// Within 5 s of the last write each request replaces the pending one, so a burst is written once, 3 s of game
    /// time after its last request; a request later than that is written at once. A pending write is never held
    /// more than 5 s past the request that began it: settings writes restart the window too, and with a steady
    /// stream of requests they could otherwise hold the game's record back for as long as the stream lasts.
    /// </summary>
    public void SaveGame()
    {
        if (_data is null)
        {
            throw NotInitialized();
        }

        try
        {
            if ((float)Run.Clock.Time - _lastSaveTime > _maxSaveOutTime)
            {
                SaveFile(GameSaveFileName, Data);
                CancelPending();
                return;
            }

            // Requests come many times a second while coins fly: each one only moves the deadline, and one wait
            // watches it, so a request costs no allocation.
            var now = Run.Clock.Time;
            if (!_pending)
            {
                _pendingLatest = now + _maxSaveOutTime;
            }

            _pendingDue = Math.Min(now + SaveDelaySeconds, _pendingLatest);
            _pending = true;
            if (!_waiting)
            {
                _ = WaitAndSave();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private async Task WaitAndSave()
    {
        _waiting = true;
        try
        {
            _pendingDueReached ??= () => !_pending || Run.Clock.Time >= _pendingDue;
            while (await Run.Waits.Until(_pendingDueReached) && _pending)
            {
                // A request between the wait's end and this line moved the deadline on.
                if (Run.Clock.Time >= _pendingDue)
                {
                    _pending = false;
                    SaveFile(GameSaveFileName, Data);
                    break;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            _waiting = false;
        }
    }

    private void CancelPending() => _pending = false;

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            WritePending();
        }
    }

    /// <summary>A write still waiting is done now, as the game may not come back to it.</summary>
    private void WritePending()
    {
        if (_pending)
        {
            CancelPending();
            SaveFile(GameSaveFileName, Data);
        }
    }
}
