using System.Numerics;

namespace Corvix.Helpers;

/// <summary>A rotation as four plain floats, for data that is written to disk.</summary>
[Serializable]
public class QuaternionSerializable
{
    public float x;
    public float y;
    public float z;
    public float w;

    public QuaternionSerializable(Quaternion rotation)
    {
        x = rotation.X;
        y = rotation.Y;
        z = rotation.Z;
        w = rotation.W;
    }

    public Quaternion ToQuaternion() => new(x, y, z, w);
}
