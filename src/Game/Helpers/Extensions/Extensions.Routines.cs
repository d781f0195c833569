using System.Collections;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>Starts every routine on the component now; the routine returned ends once all of them have.</summary>
    public static IEnumerator WaitAll(this Component host, params IEnumerator[] routines)
    {
        var started = new Routine[routines.Length];
        for (var i = 0; i < routines.Length; i++)
        {
            started[i] = host.StartRoutine(routines[i]);
        }

        return WaitEach(started);
    }

    private static IEnumerator WaitEach(Routine[] routines)
    {
        foreach (var routine in routines)
        {
            if (routine.IsRunning)
            {
                yield return routine;
            }
        }
    }
}
