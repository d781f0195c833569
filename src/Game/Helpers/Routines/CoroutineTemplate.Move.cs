/*
 * Moves a node over time, either to a target position or by an offset. The overloads that take a
 * Vector3 are absolute; those that take x, y and z after the time are relative, and turn the
 * offset into a target before using the same raw routine. That routine reads the start position,
 * then leaves timing, curve, delay and repeats to BaseCor. Start and target are both fixed at the
 * call, also for a chain item that starts later.
 */
using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>Moves the host's node to the target.</summary>
    public static CoroutineItem MoveTo(Component host, Vector3 target, float time, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Item(host, MoveTo(host.Node, target, time, axis, space, endAction, settings));

    public static CoroutineChainItem MoveTo(Component host, bool chainHead, Vector3 target, float time, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, MoveTo(host.Node, target, time, axis, space, endAction, settings));

    /// <summary>
    /// The host only runs the routine; the node that moves may be a different one.
    /// </summary>
    public static CoroutineItem MoveTo(Component host, Node transform, Vector3 target, float time, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Item(host, MoveTo(transform, target, time, axis, space, endAction, settings));

    public static CoroutineChainItem MoveTo(Component host, bool chainHead, Node transform, Vector3 target, float time, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, MoveTo(transform, target, time, axis, space, endAction, settings));

    /// <summary>Moves the host's node by the offset from where it is now.</summary>
    public static CoroutineItem MoveTo(Component host, float time, float x = 0f, float y = 0f, float z = 0f, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        MoveTo(host, time, host.Node, x, y, z, axis, space, endAction, settings);

    public static CoroutineChainItem MoveTo(Component host, bool chainHead, float time, float x = 0f, float y = 0f, float z = 0f, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        MoveTo(host, chainHead, time, host.Node, x, y, z, axis, space, endAction, settings);

    /// <summary>
    /// Adds the offset to the position in the same space the routine will write. From x = 2 an
    /// offset of 3 gives the target 5, and offsets on components not chosen by axis have no effect.
    /// </summary>
    public static CoroutineItem MoveTo(Component host, float time, Node transform, float x = 0f, float y = 0f, float z = 0f, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Item(host, MoveTo(transform, PositionIn(transform, space) + new Vector3(x, y, z), time, axis, space, endAction, settings));

    public static CoroutineChainItem MoveTo(Component host, bool chainHead, float time, Node transform, float x = 0f, float y = 0f, float z = 0f, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, MoveTo(transform, PositionIn(transform, space) + new Vector3(x, y, z), time, axis, space, endAction, settings));

    /// <summary>
    /// Moves the node from where it is now (read here, not when the routine starts) to the target; each step writes
    /// only the chosen components and leaves the others as they are at that moment.
    /// </summary>
    public static IEnumerator MoveTo(Node transform, Vector3 target, float time, Axis axes = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null)
    {
        // Read once, outside the step, so each repeated cycle begins at the same place and an
        // offset does not add up from cycle to cycle.
        var start = PositionIn(transform, space);
        // The position is read again at each step so that other code can move the unchosen
        // components meanwhile. With Axis.X, start (0, 0, 0), target (10, 4, 0) and k = 0.5, x
        // becomes 5 while y and z keep their present values.
        return BaseCor(
            time,
            k => SetPositionIn(transform, space, Pick(PositionIn(transform, space), start + (target - start) * k, axes)),
            endAction,
            settings);
    }
}
