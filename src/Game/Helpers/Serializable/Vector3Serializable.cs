using System.Numerics;

namespace Corvix.Helpers;

/// <summary>A 3-vector as plain floats, for data that is written to disk.</summary>
[Serializable]
public class Vector3Serializable
{
    public float x;
    public float y;
    public float z;

    public Vector3Serializable(Vector3 vector)
    {
        x = vector.X;
        y = vector.Y;
        z = vector.Z;
    }

    public Vector3 ToVector3() => new(x, y, z);
}
