using System.Numerics;

namespace Coinmill.Content.Screens.Tutorial;

/// <summary>How a pointing hint stands around the point it taps.</summary>
/// <param name="Offset">Design units from the target's middle to the tapped point.</param>
/// <param name="HandAngle">Degrees the hand turns anticlockwise from pointing straight up.</param>
/// <param name="Bubble">Design units from the tapped point to the middle of the text bubble.</param>
/// <param name="BubbleWidth">The bubble's width; its height follows the text.</param>
public sealed record HintPose(Vector2 Offset, float HandAngle, Vector2 Bubble, float BubbleWidth = 560f)
{
    /// <summary>The way the finger points, as a unit vector on the screen.</summary>
    public Vector2 FingerDirection
    {
        get
        {
            var radians = HandAngle * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
        }
    }
}
