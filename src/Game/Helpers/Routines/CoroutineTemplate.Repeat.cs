/*
 * Calls an action again and again with a running index from 0, either a set number of times or
 * until the routine is stopped. The item overloads only wrap the raw Repeat routines, and the
 * argument types choose between them: a leading count makes it finite, a Vector2 makes the
 * interval random. The order of wait and action differs between the forms, so swapping one for
 * another shifts the first call and the end action.
 */
using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>Counted, fixed interval: waits first, and the end action follows the last action at once.</summary>
    public static CoroutineItem RepeatCoroutine(Component host, int repetitions, float interval, Action<int> action, Action? endAction = null) =>
        Item(host, Repeat(repetitions, interval, action, endAction));

    /// <summary>
    /// The arguments are held until the routine runs; with chainHead false no wait has begun.
    /// </summary>
    public static CoroutineChainItem RepeatCoroutine(Component host, bool chainHead, int repetitions, float interval, Action<int> action, Action? endAction = null) =>
        Chain(host, chainHead, Repeat(repetitions, interval, action, endAction));

    /// <summary>Counted, random interval: acts first, and the end action follows the last wait.</summary>
    public static CoroutineItem RepeatCoroutine(Component host, int repetitions, Vector2 intervalRange, Action<int> action, Action? endAction = null) =>
        Item(host, Repeat(repetitions, intervalRange, action, endAction));

    public static CoroutineChainItem RepeatCoroutine(Component host, bool chainHead, int repetitions, Vector2 intervalRange, Action<int> action, Action? endAction = null) =>
        Chain(host, chainHead, Repeat(repetitions, intervalRange, action, endAction));

    /// <summary>Endless, fixed interval: acts first.</summary>
    public static CoroutineItem RepeatCoroutine(Component host, float interval, Action<int> action) => Item(host, Repeat(interval, action));

    public static CoroutineChainItem RepeatCoroutine(Component host, bool chainHead, float interval, Action<int> action) =>
        Chain(host, chainHead, Repeat(interval, action));

    /// <summary>Endless, random interval: acts first.</summary>
    public static CoroutineItem RepeatCoroutine(Component host, Vector2 intervalRange, Action<int> action) => Item(host, Repeat(intervalRange, action));

    public static CoroutineChainItem RepeatCoroutine(Component host, bool chainHead, Vector2 intervalRange, Action<int> action) =>
        Chain(host, chainHead, Repeat(intervalRange, action));

    /// <summary>
    /// A count of 0 or less skips the loop, so the end action runs without any wait.
    /// </summary>
    public static IEnumerator Repeat(int repetitions, float interval, Action<int> action, Action? endAction = null)
    {
        for (var index = 0; index < repetitions; index++)
        {
            // Waiting before the action puts three repetitions at 2 second intervals at about 2, 4
            // and 6 seconds, with indexes 0, 1 and 2.
            yield return new WaitSeconds(interval);
            action(index);
        }

        endAction?.Invoke();
    }

    /// <summary>
    /// With three repetitions there are three waits, the last one between the final action and the
    /// end action.
    /// </summary>
    public static IEnumerator Repeat(int repetitions, Vector2 intervalRange, Action<int> action, Action? endAction = null)
    {
        for (var index = 0; index < repetitions; index++)
        {
            action(index);
            // X and Y are the bounds of the interval in seconds, and a new one is drawn for each
            // wait.
            yield return new WaitSeconds(Rand.Range(intervalRange.X, intervalRange.Y));
        }

        endAction?.Invoke();
    }

    /// <summary>
    /// Has no end action because the loop never ends by itself; keep the item to stop it. A whole
    /// number as the only number, as in Repeat(5, action), also lands here as an interval, not a
    /// count.
    /// </summary>
    public static IEnumerator Repeat(float interval, Action<int> action)
    {
        for (var index = 0; ; index++)
        {
            action(index);
            yield return new WaitSeconds(interval);
        }
    }

    public static IEnumerator Repeat(Vector2 intervalRange, Action<int> action)
    {
        for (var index = 0; ; index++)
        {
            action(index);
            // Drawn after the action, so the first call does not depend on the range.
            yield return new WaitSeconds(Rand.Range(intervalRange.X, intervalRange.Y));
        }
    }
}
