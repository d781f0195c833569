using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>Projects world points onto the game's screen; a camera provides it.</summary>
public interface IWorldToScreen
{
    /// <summary>
    /// X and Y in design units (origin bottom left, y up); Z is the distance in front of the camera,
    /// negative behind it.
    /// </summary>
    Vector3 WorldToScreenPoint(Vector3 world);
}
