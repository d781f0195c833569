/*
 * Turns a node over time by interpolating its Euler angles in degrees. RotateTo takes the final
 * angles; the item forms of Rotate take a turn relative to the present angles and add it to them
 * first. Both end in the raw Rotate routine, which, despite sharing the name, expects final
 * angles. It reads the start angles at the call and hands the timing to BaseCor, so a chain item
 * that starts later still turns from the angles read when it was built.
 */
using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>Turns the host's node to the target angles (degrees).</summary>
    public static CoroutineItem RotateTo(Component host, float time, Vector3 target, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Item(host, Rotate(host.Node, target, time, axis, space, endAction, settings));

    public static CoroutineChainItem RotateTo(Component host, bool chainHead, float time, Vector3 target, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, Rotate(host.Node, target, time, axis, space, endAction, settings));

    /// <summary>
    /// Passes the target on unchanged, since the raw routine takes final angles.
    /// </summary>
    public static CoroutineItem RotateTo(Component host, float time, Node transform, Vector3 target, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Item(host, Rotate(transform, target, time, axis, space, endAction, settings));

    public static CoroutineChainItem RotateTo(Component host, bool chainHead, float time, Node transform, Vector3 target, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, Rotate(transform, target, time, axis, space, endAction, settings));

    /// <summary>Turns the host's node by the value (degrees) from its angles now.</summary>
    public static CoroutineItem Rotate(Component host, float time, Vector3 value, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Rotate(host, time, host.Node, value, axis, space, endAction, settings);

    public static CoroutineChainItem Rotate(Component host, bool chainHead, float time, Vector3 value, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Rotate(host, chainHead, time, host.Node, value, axis, space, endAction, settings);

    /// <summary>
    /// Angles left out are 0, so those components turn by nothing but are still written with their
    /// start values.
    /// </summary>
    public static CoroutineItem Rotate(Component host, float time, float x = 0f, float y = 0f, float z = 0f, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Rotate(host, time, host.Node, new Vector3(x, y, z), axis, space, endAction, settings);

    public static CoroutineChainItem Rotate(Component host, bool chainHead, float time, float x = 0f, float y = 0f, float z = 0f, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Rotate(host, chainHead, time, host.Node, new Vector3(x, y, z), axis, space, endAction, settings);

    /// <summary>
    /// The raw routine needs final angles, so the turn is added to the present ones, read in the
    /// same space. From 30 degrees a turn of 90 gives the target 120; passing the bare value would
    /// turn the node to 90 instead.
    /// </summary>
    public static CoroutineItem Rotate(Component host, float time, Node transform, Vector3 value, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Item(host, Rotate(transform, AnglesIn(transform, space) + value, time, axis, space, endAction, settings));

    public static CoroutineChainItem Rotate(Component host, bool chainHead, float time, Node transform, Vector3 value, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, Rotate(transform, AnglesIn(transform, space) + value, time, axis, space, endAction, settings));

    /// <summary>
    /// Only packs the three angles into a vector; the relative overload it calls adds the present
    /// angles.
    /// </summary>
    public static CoroutineItem Rotate(Component host, float time, Node transform, float x = 0f, float y = 0f, float z = 0f, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Rotate(host, time, transform, new Vector3(x, y, z), axis, space, endAction, settings);

    public static CoroutineChainItem Rotate(Component host, bool chainHead, float time, Node transform, float x = 0f, float y = 0f, float z = 0f, Axis axis = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null) =>
        Rotate(host, chainHead, time, transform, new Vector3(x, y, z), axis, space, endAction, settings);

    /// <summary>
    /// Turns the node from its angles now to the target angles, each angle on its own and without wrapping
    /// (350 to 10 goes back through 180). Angles not chosen stay at their start values.
    /// </summary>
    public static IEnumerator Rotate(Node transform, Vector3 targetAngles, float time, Axis axes = Axis.ALL, Space space = Space.World, Action? endAction = null, Settings? settings = null)
    {
        // Serves as the base for the interpolation and for the angles not chosen. It is read once,
        // so repeated cycles each begin from the same angles instead of turning further.
        var start = AnglesIn(transform, space);
        // Unchosen angles come from start and not from the node, unlike in MoveTo, so a change
        // made to them by other code during the turn is overwritten at the next step. As angles
        // are not wrapped, 0 to 360 is a full turn: k = 0.25 gives 90 and k = 0.5 gives 180.
        return BaseCor(
            time,
            k => SetAnglesIn(transform, space, Pick(start, start + (targetAngles - start) * k, axes)),
            endAction,
            settings);
    }
}
