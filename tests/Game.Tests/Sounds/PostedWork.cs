namespace Coinmill.Game.Tests.Sounds;

/// <summary>A main thread stand-in: keeps what is posted until the test runs it.</summary>
internal sealed class PostedWork : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly Lock _gate = new();

    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _queue.Count;
            }
        }
    }

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate)
        {
            _queue.Enqueue((d, state));
        }
    }

    /// <summary>Waits until something was posted, then runs all of it on the calling thread.</summary>
    public void RunWhenPosted()
    {
        SpinWait.SpinUntil(() => Count > 0, TimeSpan.FromSeconds(10));
        lock (_gate)
        {
            while (_queue.TryDequeue(out var work))
            {
                work.Callback(work.State);
            }
        }
    }
}
