using System.Numerics;

namespace Coinmill.Content.Levels;

/// <summary>
/// Where a level's track runs: control points from the portal (top of the screen, +Z) to the tunnel (bottom,
/// -Z), and how wide it is. The centreline is smoothed and sampled from these.
/// </summary>
public sealed record TrackLayout(Vector3[] ControlPoints, float Width, float CornerRadius = 3f)
{
    public Vector3 Start => ControlPoints[0];
}
