namespace Coinmill.Engine;

/// <summary>How a rotation tween given in Euler angles turns.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end orientation, never more than half a turn.</summary>
    Shortest,

    /// <summary>Each Euler angle moves to its end value as written, so 720 means two full turns.</summary>
    Beyond360,
}
