/*
 * Reads and writes a node's position or angles in the chosen space and merges two triples by axis,
 * for the routines that move, turn and scale nodes. A move or turn reads its start here, passes
 * each interpolated triple through Pick and writes the result back. Reader and setter must get the
 * same space, or world values would be written as local ones.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>The chosen components from <paramref name="value"/>, the others from <paramref name="kept"/>.</summary>
    private static Vector3 Pick(Vector3 kept, Vector3 value, Axis axis) => axis switch
    {
        Axis.X => kept with { X = value.X },
        Axis.Y => kept with { Y = value.Y },
        Axis.Z => kept with { Z = value.Z },
        Axis.XY => new Vector3(value.X, value.Y, kept.Z),
        Axis.XZ => new Vector3(value.X, kept.Y, value.Z),
        Axis.YZ => new Vector3(kept.X, value.Y, value.Z),
        _ => value,
    };

    private static Vector3 PositionIn(Node transform, Space space) => space == Space.World ? transform.Position : transform.LocalPosition;

    /// <summary>
    /// Like PositionIn, treats every space other than World as local.
    /// </summary>
    private static void SetPositionIn(Node transform, Space space, Vector3 position)
    {
        if (space == Space.World)
        {
            transform.Position = position;
        }
        else
        {
            transform.LocalPosition = position;
        }
    }

    private static Vector3 AnglesIn(Node transform, Space space) => space == Space.World ? transform.EulerAngles : transform.LocalEulerAngles;

    private static void SetAnglesIn(Node transform, Space space, Vector3 angles)
    {
        if (space == Space.World)
        {
            transform.EulerAngles = angles;
        }
        else
        {
            transform.LocalEulerAngles = angles;
        }
    }
}
