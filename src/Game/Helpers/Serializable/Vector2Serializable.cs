using System.Numerics;

namespace Corvix.Helpers;

/// <summary>A 2-vector as plain floats, for data that is written to disk.</summary>
[Serializable]
public class Vector2Serializable
{
    public float x;
    public float y;

    public Vector2Serializable(Vector2 vector)
    {
        x = vector.X;
        y = vector.Y;
    }

    /// <summary>The 2-vector back; the name is the one callers already use.</summary>
    public Vector2 ToVector3() => new(x, y);
}
