using System.Collections;

namespace Coinmill.Engine;

/// <summary>Steps every running routine once a frame, after the component updates.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];
    private readonly FrameClock _clock;

    internal RoutineRunner(FrameClock clock) => _clock = clock;

    public int Count => _running.Count;

    /// <summary>Starts a routine on a component; its first step runs before this call returns.</summary>
    public Routine Start(Component host, IEnumerator body)
    {
        var routine = new Routine(host, body);
        if (host.IsDestroyed || !host.Node.ActiveInHierarchy)
        {
            Log.Error($"Routine could not start: {host.GetType().Name} on {host.Node?.Name} is not active.");
            routine.Stop();
            return routine;
        }

        if (routine.Step(_clock))
        {
            _running.Add(routine);
        }

        return routine;
    }

    internal void Step()
    {
        // Routines started during this pass already took their first step.
        var count = _running.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (routine.Step(_clock))
            {
                _running[kept++] = routine;
            }
        }

        for (var i = count; i < _running.Count; i++)
        {
            _running[kept++] = _running[i];
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
