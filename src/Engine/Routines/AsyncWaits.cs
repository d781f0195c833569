namespace Coinmill.Engine;

/// <summary>
/// Awaitable waits driven by the frame loop. Each completes inside a frame's awaited-wait step, so the code after
/// the await runs on the game's thread. A cancelled wait does not throw: it answers false.
/// </summary>
public sealed class AsyncWaits
{
    private readonly List<PendingWait> _pending = [];
    private readonly FrameClock _clock;

    internal AsyncWaits(FrameClock clock) => _clock = clock;

    public int Count => _pending.Count;

    /// <summary>Waits seconds of game time; true when it ran out, false when cancelled first.</summary>
    public Task<bool> Seconds(float seconds, CancellationToken token = default) =>
        Add(new PendingWait(WaitKind.Scaled, _clock.Time + seconds, null, token));

    /// <summary>Waits seconds of real time, whatever the time scale.</summary>
    public Task<bool> RealSeconds(float seconds, CancellationToken token = default) =>
        Add(new PendingWait(WaitKind.Real, _clock.UnscaledTime + seconds, null, token));

    /// <summary>Tests the condition once a frame and completes when it holds.</summary>
    public Task<bool> Until(Func<bool> condition, CancellationToken token = default) =>
        Add(new PendingWait(WaitKind.Condition, 0, condition, token));

    public Task<bool> NextFrame(CancellationToken token = default) =>
        Add(new PendingWait(WaitKind.Frame, _clock.FrameCount, null, token));

    internal void Step()
    {
        var count = _pending.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var wait = _pending[i];
            var outcome = Evaluate(wait);
            if (outcome is null)
            {
                _pending[kept++] = wait;
            }
            else
            {
                wait.Completion.TrySetResult(outcome.Value);
            }
        }

        for (var i = count; i < _pending.Count; i++)
        {
            _pending[kept++] = _pending[i];
        }

        _pending.RemoveRange(kept, _pending.Count - kept);
    }

    /// <summary>Ends every pending wait as cancelled; used when a run is torn down.</summary>
    internal void CancelAll()
    {
        var pending = _pending.ToArray();
        _pending.Clear();
        foreach (var wait in pending)
        {
            wait.Completion.TrySetResult(false);
        }
    }

    private bool? Evaluate(PendingWait wait)
    {
        if (wait.Token.IsCancellationRequested)
        {
            return false;
        }

        switch (wait.Kind)
        {
            case WaitKind.Scaled:
                return _clock.Time >= wait.Deadline ? true : null;
            case WaitKind.Real:
                return _clock.UnscaledTime >= wait.Deadline ? true : null;
            case WaitKind.Frame:
                return _clock.FrameCount > wait.Deadline ? true : null;
            default:
                try
                {
                    return wait.Condition!() ? true : null;
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                    return false;
                }
        }
    }

    private Task<bool> Add(PendingWait wait)
    {
        _pending.Add(wait);
        return wait.Completion.Task;
    }

    private enum WaitKind
    {
        Scaled,
        Real,
        Condition,
        Frame,
    }

    private sealed class PendingWait(WaitKind kind, double deadline, Func<bool>? condition, CancellationToken token)
    {
        public WaitKind Kind { get; } = kind;

        public double Deadline { get; } = deadline;

        public Func<bool>? Condition { get; } = condition;

        public CancellationToken Token { get; } = token;

        public TaskCompletionSource<bool> Completion { get; } = new();
    }
}
