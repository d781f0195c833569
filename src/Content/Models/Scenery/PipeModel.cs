/*
 * Appends a pipe run to a mesh the caller is building, in three passes over the same points: tubes
 * along the segments, then a ball and perhaps a leg at each point, then a collar halfway along
 * each segment. A single point gives a ball but no tube.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A run of fat factory pipe along a polyline, on squat supports, with a flange at every bend.</summary>
public static class PipeModel
{
    private static readonly Color Support = Color.Hex("#3A3F4B");

    public static void Add(MeshBuilder builder, IReadOnlyList<Vector3> points, float radius, Color pipe, Color flange)
    {
        var tube = Parts.Cylinder(radius, 1f, 10);
        var ring = Parts.Cylinder(radius * 1.3f, 0.16f, 10);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            builder.Append(tube, Parts.Between(points[i], points[i + 1]), pipe);
        }

        foreach (var point in points)
        {
            builder.Append(Primitives.Sphere(radius * 1.25f, 10, 6), Matrix4x4.CreateTranslation(point), flange);
            // A pipe resting on the ground has its centreline at height radius and needs no leg; a
            // higher point gets one reaching from the ground to the centreline.
            if (point.Y > radius)
            {
                builder.Append(Parts.Cylinder(radius * 0.6f, point.Y, 6), Matrix4x4.CreateTranslation(point.X, 0f, point.Z), Support);
            }
        }

        for (var i = 0; i + 1 < points.Count; i++)
        {
            var middle = (points[i] + points[i + 1]) / 2f;
            // Consecutive points must differ, because normalizing a zero-length step gives NaN.
            var direction = Vector3.Normalize(points[i + 1] - points[i]);
            // The shift by half the collar's 0.16 length centres it before it is turned and moved.
            builder.Append(ring, Matrix4x4.CreateTranslation(0f, -0.08f, 0f) * Matrix4x4.CreateFromQuaternion(Parts.TurnFromUp(direction)) * Matrix4x4.CreateTranslation(middle), flange);
        }
    }
}
