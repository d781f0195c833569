/*
 * Turns a colour, rotation or vector into its matching serializable type with one extension call,
 * by passing the value to that type's constructor.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class Extensions
{
    public static ColorSerializable ToColorSerializable(this Color color) => new(color);

    public static QuaternionSerializable ToQuaternionSerializable(this Quaternion rotation) => new(rotation);

    public static Vector3Serializable ToVector3Serializable(this Vector3 vector) => new(vector);

    public static Vector2Serializable ToVector2Serializable(this Vector2 vector) => new(vector);
}
