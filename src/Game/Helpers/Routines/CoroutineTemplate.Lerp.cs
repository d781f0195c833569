/*
 * Runs interpolations on a host component by wrapping the raw routines of Base and BaseCor in
 * items. Each value type has two forms: without chainHead the routine starts at once, with it only
 * when chainHead is true. The ends are fixed at the call, and the action gets the value between
 * them each frame. Null settings mean one linear cycle without delay; a given settings object is
 * read while the routine runs, so changing it then affects every routine that shares it.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>The driver itself: the action gets the curve value.</summary>
    public static CoroutineItem LerpCoroutine(Component host, float time, Action<float>? action, Action? endAction = null, Settings? settings = null) =>
        Item(host, BaseCor(time, action, endAction, settings));

    /// <summary>
    /// With chainHead false nothing runs yet; the returned item only holds the routine.
    /// </summary>
    public static CoroutineChainItem LerpCoroutine(Component host, bool chainHead, float time, Action<float>? action, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, BaseCor(time, action, endAction, settings));

    /// <summary>
    /// The action gets from + (to - from) * k for curve value k: 10 to 20 at k = 0.25 gives 12.5. A
    /// time of 0 or less skips the steps and goes to the final value.
    /// </summary>
    public static CoroutineItem LerpCoroutine(Component host, float time, float from, float to, Action<float>? action, Action? endAction = null, Settings? settings = null) =>
        Item(host, Base(time, from, to, action, endAction, settings));

    public static CoroutineChainItem LerpCoroutine(Component host, bool chainHead, float time, float from, float to, Action<float>? action, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, Base(time, from, to, action, endAction, settings));

    /// <summary>
    /// The mix is not clamped, so a curve that leaves 0..1 carries the colour beyond the two ends.
    /// </summary>
    public static CoroutineItem LerpCoroutine(Component host, float time, Color from, Color to, Action<Color>? action, Action? endAction = null, Settings? settings = null) =>
        Item(host, Base(time, from, to, action, endAction, settings));

    public static CoroutineChainItem LerpCoroutine(Component host, bool chainHead, float time, Color from, Color to, Action<Color>? action, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, Base(time, from, to, action, endAction, settings));

    public static CoroutineItem LerpCoroutine(Component host, float time, Vector2 from, Vector2 to, Action<Vector2>? action, Action? endAction = null, Settings? settings = null) =>
        Item(host, Base(time, from, to, action, endAction, settings));

    public static CoroutineChainItem LerpCoroutine(Component host, bool chainHead, float time, Vector2 from, Vector2 to, Action<Vector2>? action, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, Base(time, from, to, action, endAction, settings));

    /// <summary>
    /// With a null action the routine still takes its full time and then runs the end action.
    /// </summary>
    public static CoroutineItem LerpCoroutine(Component host, float time, Vector3 from, Vector3 to, Action<Vector3>? action, Action? endAction = null, Settings? settings = null) =>
        Item(host, Base(time, from, to, action, endAction, settings));

    public static CoroutineChainItem LerpCoroutine(Component host, bool chainHead, float time, Vector3 from, Vector3 to, Action<Vector3>? action, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, Base(time, from, to, action, endAction, settings));

    /// <summary>
    /// Blends whole rotations, unlike Rotate, which moves each angle on its own.
    /// </summary>
    public static CoroutineItem LerpCoroutine(Component host, float time, Quaternion from, Quaternion to, Action<Quaternion>? action, Action? endAction = null, Settings? settings = null) =>
        Item(host, Base(time, from, to, action, endAction, settings));

    public static CoroutineChainItem LerpCoroutine(Component host, bool chainHead, float time, Quaternion from, Quaternion to, Action<Quaternion>? action, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, Base(time, from, to, action, endAction, settings));
}
