using System.Numerics;
using Coinmill.Content.Models;
using Coinmill.Engine.Navigation;

namespace Coinmill.Content.Levels;

/// <summary>A track's smoothed centreline, sampled at even steps from the portal to the tunnel, with places along it.</summary>
public sealed class TrackPath
{
    /// <summary>Units between two samples of the centreline.</summary>
    public const float Spacing = 0.45f;

    /// <summary>
    /// Units the walkable ribbon runs on into the portal and the tunnel, so that blobs crowding at the portal or
    /// walking into the tunnel are never squeezed by the ribbon's ends.
    /// </summary>
    public const float Overrun = 1.8f;

    public TrackPath(TrackLayout layout)
    {
        Layout = layout;
        Points = Shapes.EvenPath(NavMeshBuilder.RoundCorners(layout.ControlPoints, layout.CornerRadius), Spacing);
        for (var i = 1; i < Points.Count; i++)
        {
            Length += Vector3.Distance(Points[i - 1], Points[i]);
        }
    }

    public TrackLayout Layout { get; }

    public IReadOnlyList<Vector3> Points { get; }

    /// <summary>Units from the portal to the tunnel.</summary>
    public float Length { get; }

    /// <summary>The place on the centreline that lies the given distance from the portal, clamped to the track.</summary>
    public TrackPose PoseAt(float distance)
    {
        distance = Math.Clamp(distance, 0f, Length);
        var walked = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var from = Points[i - 1];
            var to = Points[i];
            var step = Vector3.Distance(from, to);
            if (walked + step >= distance || i == Points.Count - 1)
            {
                var t = step > 0f ? Math.Clamp((distance - walked) / step, 0f, 1f) : 0f;
                var ahead = to - from;
                ahead.Y = 0f;
                return new TrackPose(distance, Vector3.Lerp(from, to, t), Vector3.Normalize(ahead));
            }

            walked += step;
        }

        return new TrackPose(0f, Points[0], Vector3.UnitZ);
    }

    /// <summary>The control points of the walkable ribbon: the layout's, run on into the portal and the tunnel.</summary>
    public Vector3[] WalkableControlPoints()
    {
        var points = Layout.ControlPoints;
        var first = Vector3.Normalize(points[0] - points[1]);
        var last = Vector3.Normalize(points[^1] - points[^2]);
        return [points[0] + first * Overrun, .. points, points[^1] + last * Overrun];
    }

    /// <summary>How far a point is from the centreline, run on into the portal and the tunnel, measured on the ground.</summary>
    public float DistanceFromCentre(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Z);
        var best = float.PositiveInfinity;
        var line = new List<Vector3>(Points.Count + 2) { PoseAt(0f).At(0f, -Overrun) };
        line.AddRange(Points);
        line.Add(PoseAt(Length).At(0f, Overrun));
        for (var i = 1; i < line.Count; i++)
        {
            var a = new Vector2(line[i - 1].X, line[i - 1].Z);
            var b = new Vector2(line[i].X, line[i].Z);
            var ab = b - a;
            var t = Math.Clamp(Vector2.Dot(flat - a, ab) / MathF.Max(ab.LengthSquared(), 1e-8f), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(flat, a + ab * t));
        }

        return best;
    }
}
