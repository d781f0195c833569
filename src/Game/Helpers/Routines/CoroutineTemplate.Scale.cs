/*
 * Scales a node over time to a target local scale; there is no choice of space and no relative
 * form. The item overloads pick the node, the host's own or a given one, and wrap the raw ScaleTo
 * routine, which reads the start scale at the call and leaves the timing to BaseCor.
 */
using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>Scales the host's node to the target local scale.</summary>
    public static CoroutineItem ScaleTo(Component host, Vector3 target, float time, Axis axis = Axis.ALL, Action? endAction = null, Settings? settings = null) =>
        Item(host, ScaleTo(host.Node, target, time, axis, endAction, settings));

    public static CoroutineChainItem ScaleTo(Component host, bool chainHead, Vector3 target, float time, Axis axis = Axis.ALL, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, ScaleTo(host.Node, target, time, axis, endAction, settings));

    public static CoroutineItem ScaleTo(Component host, Node transform, Vector3 target, float time, Axis axis = Axis.ALL, Action? endAction = null, Settings? settings = null) =>
        Item(host, ScaleTo(transform, target, time, axis, endAction, settings));

    public static CoroutineChainItem ScaleTo(Component host, bool chainHead, Node transform, Vector3 target, float time, Axis axis = Axis.ALL, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, ScaleTo(transform, target, time, axis, endAction, settings));

    /// <summary>Scales the node from its local scale now to the target, writing only the chosen components.</summary>
    public static IEnumerator ScaleTo(Node transform, Vector3 target, float time, Axis axes = Axis.ALL, Action? endAction = null, Settings? settings = null)
    {
        // Kept for all cycles, so ping-pong returns to this scale and a repeat begins from it.
        var start = transform.LocalScale;
        // Reads the scale again at each step to leave the unchosen components to other code. With
        // Axis.X, from 1 to 3 at k = 0.5, x becomes 2 and y and z stay as they are.
        return BaseCor(
            time,
            k => transform.LocalScale = Pick(transform.LocalScale, start + (target - start) * k, axes),
            endAction,
            settings);
    }
}
