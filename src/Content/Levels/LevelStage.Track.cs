using System.Numerics;
using Coinmill.Content.Models.Scenery;

namespace Coinmill.Content.Levels;

public sealed partial class LevelStage
{
    private readonly List<(Vector3 Centre, float Radius)> _keepClear = [];

    /// <summary>The place on the centreline that lies the given distance from the portal, clamped to the track.</summary>
    public TrackPose PoseAt(float distance) => Track.PoseAt(distance);

    /// <summary>Keeps scenery out of a circle on the ground, such as the sweep of a trap's arm.</summary>
    public void KeepClear(Vector3 centre, float radius) => _keepClear.Add((centre, radius));

    /// <summary>Whether a point is clear of the track and its kerbs by at least the given margin.</summary>
    public bool IsClearOfTrack(Vector3 point, float margin, float trackWidth)
    {
        var limit = trackWidth / 2f + TrackModel.KerbWidth + margin;
        foreach (var sample in Path)
        {
            if (Vector2.Distance(new Vector2(sample.X, sample.Z), new Vector2(point.X, point.Z)) < limit)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether scenery of the given radius may stand at a point: off the track and out of every trap's reach.</summary>
    public bool IsClear(Vector3 point, float radius)
    {
        if (!IsClearOfTrack(point, radius, Layout.Width))
        {
            return false;
        }

        foreach (var (centre, reach) in _keepClear)
        {
            if (Vector2.Distance(new Vector2(centre.X, centre.Z), new Vector2(point.X, point.Z)) < reach + radius)
            {
                return false;
            }
        }

        return true;
    }
}
