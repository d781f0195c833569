using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

/// <summary>
/// Timed routines that run on a component: interpolations along a curve, waits, repeats, moves, scalings, turns
/// and colour fades. Most come as a raw routine, as a started <see cref="CoroutineItem"/> and as a
/// <see cref="CoroutineChainItem"/> that starts at once only when it heads a chain.
/// </summary>
public static partial class CoroutineTemplate
{
    /// <summary>A new straight line from (0, 0) to (1, 1).</summary>
    public static Curve LinearCurve => Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>A new flat-ended S from (0, 0) to (1, 1): 3p² − 2p³.</summary>
    public static Curve EaseInOutCurve => Curve.EaseInOut(0f, 0f, 1f, 1f);

    public static IEnumerator Base(float time, Action<float>? action, Action? endAction = null, Settings? settings = null) =>
        BaseCor(time, action, endAction, settings);

    public static IEnumerator Base(float time, float from, float to, Action<float>? action, Action? endAction = null, Settings? settings = null) =>
        BaseCor(time, action is null ? null : k => action(from + (to - from) * k), endAction, settings);

    public static IEnumerator Base(float time, Color from, Color to, Action<Color>? action, Action? endAction = null, Settings? settings = null) =>
        BaseCor(time, action is null ? null : k => action(Color.LerpUnclamped(from, to, k)), endAction, settings);

    public static IEnumerator Base(float time, Vector2 from, Vector2 to, Action<Vector2>? action, Action? endAction = null, Settings? settings = null) =>
        BaseCor(time, action is null ? null : k => action(from + (to - from) * k), endAction, settings);

    public static IEnumerator Base(float time, Vector3 from, Vector3 to, Action<Vector3>? action, Action? endAction = null, Settings? settings = null) =>
        BaseCor(time, action is null ? null : k => action(from + (to - from) * k), endAction, settings);

    /// <summary>Normalised linear interpolation of the rotations, the curve value not clamped.</summary>
    public static IEnumerator Base(float time, Quaternion from, Quaternion to, Action<Quaternion>? action, Action? endAction = null, Settings? settings = null) =>
        BaseCor(time, action is null ? null : k => action(Quaternion.Lerp(from, to, k)), endAction, settings);

    /// <summary>
    /// The driver of every interpolation: the action gets the curve's value at the progress each frame, the exact
    /// end (or, ping-ponging, start) value last, then the end action runs and the interval is waited.
    /// </summary>
    public static IEnumerator BaseCor(float time, Action<float>? action, Action? endAction = null, Settings? settings = null)
    {
        settings ??= new Settings();
        if (settings.delay > 0f)
        {
            if (settings.invokeOnceBeforeDelay)
            {
                action?.Invoke(Evaluate(settings, 0f));
            }

            yield return new WaitSeconds(settings.delay);
        }

        while (true)
        {
            // Seconds are summed in double so that a second of 1/60 frames ends on the sixtieth.
            var t = 0d;
            while (t < time)
            {
                action?.Invoke(Evaluate(settings, (float)(t / time)));
                yield return null;
                t += Time.DeltaTime;
            }

            if (settings.pingPong)
            {
                var a = (double)time;
                while (a > 0d)
                {
                    action?.Invoke(Evaluate(settings, (float)(a / time)));
                    yield return null;
                    a -= Time.DeltaTime;
                }

                action?.Invoke(Evaluate(settings, 0f));
            }
            else
            {
                action?.Invoke(Evaluate(settings, 1f));
            }

            endAction?.Invoke();
            yield return new WaitSeconds(settings.interval);
            if (!settings.repeat)
            {
                yield break;
            }
        }
    }

    private static float Evaluate(Settings settings, float progress) => settings.curve?.Evaluate(progress) ?? progress;

    private static CoroutineItem Item(Component host, IEnumerator routine) => new(host, routine, start: true);

    private static CoroutineChainItem Chain(Component host, bool chainHead, IEnumerator routine) => new(host, routine, chainHead);
}
