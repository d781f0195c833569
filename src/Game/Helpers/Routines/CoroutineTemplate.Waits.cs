using System.Collections;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    // The shortest real-time wait, so that a zero wait still lets a frame pass.
    private const float MinimumUnscaledWait = 0.001f;

    public static CoroutineItem WaitAndDoCoroutine(Component host, float time, Action action) => Item(host, WaitAndDo(time, action));

    public static CoroutineChainItem WaitAndDoCoroutine(Component host, float time, Action action, bool chainHead = false) =>
        Chain(host, chainHead, WaitAndDo(time, action));

    public static CoroutineItem WaitAndDoCoroutineUnscaled(Component host, float time, Action action) =>
        Item(host, WaitAndDoUnscaled(time, action));

    public static CoroutineItem DoAfterNextFrameCoroutine(Component host, Action action) => Item(host, DoAfterNextFrame(action));

    public static CoroutineChainItem DoAfterNextFrameCoroutine(Component host, Action action, bool chainHead = false) =>
        Chain(host, chainHead, DoAfterNextFrame(action));

    /// <summary>Waits seconds of game time, then runs the action once.</summary>
    public static IEnumerator WaitAndDo(float time, Action action)
    {
        yield return new WaitSeconds(time);
        action();
    }

    /// <summary>Waits seconds of real time (at least a thousandth), then runs the action once.</summary>
    public static IEnumerator WaitAndDoUnscaled(float time, Action action)
    {
        yield return new WaitRealSeconds(MathF.Max(time, MinimumUnscaledWait));
        action();
    }

    public static IEnumerator DoAfterNextFrame(Action action)
    {
        yield return null;
        action();
    }
}
