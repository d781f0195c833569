namespace Coinmill.Engine;

/// <summary>
/// Brings awaited work back to the game's thread: continuations posted from anywhere (a finished web request,
/// say) run inside the frame, in the service-callback and the awaited-wait steps.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly Lock _gate = new();
    private Queue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private Queue<(SendOrPostCallback Callback, object? State)> _draining = new();

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate)
        {
            _queue.Enqueue((d, state));
        }
    }

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Current == this)
        {
            d(state);
            return;
        }

        Post(d, state);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; what those callbacks post waits for the next drain.</summary>
    internal void Drain()
    {
        lock (_gate)
        {
            (_queue, _draining) = (_draining, _queue);
        }

        while (_draining.Count > 0)
        {
            var (callback, state) = _draining.Dequeue();
            try
            {
                callback(state);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
