using System.Collections;
using Coinmill.Engine;

namespace Corvix.Helpers;

/// <summary>A routine and the component it runs on, with a handle to stop it.</summary>
public class CoroutineItem
{
    protected readonly Component hostComponent;
    protected readonly IEnumerator routine;
    protected Routine? coroutine;

    /// <summary>Starts the routine at once when <paramref name="start"/> is set.</summary>
    public CoroutineItem(Component hostComponent, IEnumerator routine, bool start)
    {
        this.hostComponent = hostComponent;
        this.routine = routine;
        if (start)
        {
            Start();
        }
    }

    /// <summary>An idle item with the other's host and routine.</summary>
    public CoroutineItem(CoroutineItem other)
    {
        hostComponent = other.hostComponent;
        routine = other.routine;
    }

    /// <summary>The running routine's handle; none until started.</summary>
    public Routine? Coroutine => coroutine;

    /// <summary>Runs the routine on the host; a second start goes on from where the routine stopped.</summary>
    public virtual void Start() => coroutine = hostComponent.StartRoutine(routine);

    /// <summary>Stops the running routine at once: no further value, no end action.</summary>
    public void Stop()
    {
        if (coroutine is not null)
        {
            hostComponent.StopRoutine(coroutine);
        }
    }
}
