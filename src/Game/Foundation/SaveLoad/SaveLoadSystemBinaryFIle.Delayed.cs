using Coinmill.Engine;

namespace Corvix.SaveLoad;

public sealed partial class SaveLoadSystemBinaryFIle
{
    private const float SaveDelaySeconds = 3f;

    /// <summary>
    /// Within 5 s of the last write each request replaces the pending one, so a burst is written once, 3 s of game
    /// time after its last request; a request later than that is written at once.
    /// </summary>
    public void SaveGame()
    {
        if (_data is null)
        {
            throw NotInitialized();
        }

        _ = SaveGameDelayed();
    }

    private async Task SaveGameDelayed()
    {
        CancellationTokenSource? own = null;
        try
        {
            if ((float)Run.Clock.Time - _lastSaveTime > _maxSaveOutTime)
            {
                SaveFile(GameSaveFileName, Data);
                CancelPending();
                return;
            }

            CancelPending();
            own = new CancellationTokenSource();
            _cts = own;

            // Cancelled many times a second while coins fly: the wait answers false rather than throwing.
            if (await Run.Waits.Seconds(SaveDelaySeconds, own.Token))
            {
                SaveFile(GameSaveFileName, Data);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            if (own is not null && _cts == own)
            {
                _cts = null;
                own.Dispose();
            }
        }
    }

    private void CancelPending()
    {
        if (_cts is { } pending)
        {
            _cts = null;
            pending.Cancel();
            pending.Dispose();
        }
    }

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
        if (_cts is not null)
        {
            CancelPending();
            SaveFile(GameSaveFileName, Data);
        }
    }
}
