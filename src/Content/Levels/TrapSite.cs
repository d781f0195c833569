using Coinmill.Engine;

namespace Coinmill.Content.Levels;

/// <summary>Where a trap is built: its parent, its place on the track, which side its post takes, and the track's width.</summary>
public readonly record struct TrapSite(Node Parent, TrackPose Pose, TrackSide Side, float TrackWidth)
{
    /// <summary>Across from the centreline to just outside the kerb, where posts stand.</summary>
    public float PostOffset => TrackWidth / 2f + 0.65f;

    public float Sign => (float)Side;
}
