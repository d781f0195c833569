using System.Collections;
using Coinmill.Engine;

namespace Corvix.Pooling;

/// <summary>A call made later, as a routine on a component: it is dropped if the component stops first.</summary>
public static class DelayedInvokeExtensions
{
    public static Routine DelayedInvoke(this Component component, float delay, Action action) =>
        component.StartRoutine(WaitAndDo(delay, action));

    /// <summary>Waits seconds of game time, then runs the action once.</summary>
    public static IEnumerator WaitAndDo(float delay, Action action)
    {
        yield return new WaitSeconds(delay);
        action();
    }
}
