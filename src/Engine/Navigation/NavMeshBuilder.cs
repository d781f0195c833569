using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>Builds track meshes from a centreline: a ribbon of quads, two triangles each.</summary>
public static class NavMeshBuilder
{
    /// <summary>Replaces each bend of a polyline by an arc of the given radius (smaller where the segments are
    /// too short for it), sampled every <paramref name="maxStepDegrees"/> degrees at most. Heights follow along.
    /// The track's visible mesh should be made from the same rounded line.</summary>
    public static List<Vector3> RoundCorners(IReadOnlyList<Vector3> centerline, float radius, float maxStepDegrees = 10f)
    {
        ArgumentNullException.ThrowIfNull(centerline);
        if (!(maxStepDegrees > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(maxStepDegrees));
        }

        var points = WithoutRepeats(centerline, nameof(centerline));
        var result = new List<Vector3>(points.Count * 4) { points[0] };
        var maxStep = maxStepDegrees * MathF.PI / 180f;
        for (var i = 1; i + 1 < points.Count; i++)
        {
            var last = result[^1];
            var corner = points[i];
            var next = points[i + 1];
            var incoming = Flat(corner - last);
            var outgoing = Flat(next - corner);
            var lengthIn = incoming.Length();
            var lengthOut = outgoing.Length();
            incoming /= lengthIn;
            outgoing /= lengthOut;
            var cross = NavGeometry.Cross(incoming, outgoing);
            var turn = MathF.Atan2(MathF.Abs(cross), Vector2.Dot(incoming, outgoing));
            if (!(radius > 0f) || turn < 1e-3f)
            {
                result.Add(corner);
                continue;
            }

            var halfTan = MathF.Tan(turn * 0.5f);
            // The next bend gets the other half of the outgoing segment, unless it is the last one.
            var roomOut = i + 2 == points.Count ? lengthOut : lengthOut * 0.5f;
            var tangent = MathF.Min(radius * halfTan, MathF.Min(lengthIn, roomOut));
            var arcRadius = tangent / halfTan;
            var start = Vector3.Lerp(corner, last, tangent / lengthIn);
            var end = Vector3.Lerp(corner, next, tangent / lengthOut);
            var side = cross > 0f ? NavGeometry.LeftPerp(incoming) : NavGeometry.RightPerp(incoming);
            var centre = Flat(start) + side * arcRadius;
            var from = MathF.Atan2(Flat(start).Y - centre.Y, Flat(start).X - centre.X);
            var sweep = cross > 0f ? turn : -turn;
            var steps = Math.Max(1, (int)MathF.Ceiling(turn / maxStep));
            result.Add(start);
            for (var s = 1; s < steps; s++)
            {
                var f = (float)s / steps;
                var angle = from + sweep * f;
                var p = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * arcRadius;
                result.Add(new Vector3(p.X, start.Y + (end.Y - start.Y) * f, p.Y));
            }

            result.Add(end);
        }

        result.Add(points[^1]);
        return WithoutRepeats(result, nameof(centerline));
    }

    /// <summary>Builds the walkable ribbon of a track.</summary>
    /// <param name="centerline">The middle of the track, from start to end; y is the height.</param>
    /// <param name="width">Full width of the walkable track, in units.</param>
    /// <param name="cornerRadius">Radius of the rounded bends of the centreline; NaN takes the width, which keeps the
    /// inner edge of a bend at half a width of radius.</param>
    /// <param name="maxClearance">Passed to the mesh: the largest border clearance agents keep.</param>
    /// <exception cref="ArgumentException">Fewer than two distinct points, a bad width, or a bend too sharp for the
    /// width (the inner edge would fold back).</exception>
    public static NavMesh FromCenterline(IReadOnlyList<Vector3> centerline, float width, float cornerRadius = float.NaN, float maxClearance = 1f)
    {
        ArgumentNullException.ThrowIfNull(centerline);
        if (!(width > 0f) || !float.IsFinite(width))
        {
            throw new ArgumentOutOfRangeException(nameof(width));
        }

        var line = Subdivide(RoundCorners(centerline, float.IsNaN(cornerRadius) ? width : cornerRadius), width);
        var half = width * 0.5f;
        var vertices = new Vector3[line.Count * 2];
        var direction = new Vector2[line.Count - 1];
        for (var k = 0; k + 1 < line.Count; k++)
        {
            direction[k] = Vector2.Normalize(Flat(line[k + 1] - line[k]));
        }

        for (var k = 0; k < line.Count; k++)
        {
            var before = direction[Math.Max(k - 1, 0)];
            var after = direction[Math.Min(k, direction.Length - 1)];
            var tangent = NavGeometry.NormalizeOr(before + after, after);
            // Mitre: each side stays half a width from both segments that meet here.
            var offset = NavGeometry.RightPerp(tangent) * (half / MathF.Max(Vector2.Dot(tangent, after), 0.5f));
            var p = line[k];
            vertices[k * 2] = new Vector3(p.X - offset.X, p.Y, p.Z - offset.Y);
            vertices[k * 2 + 1] = new Vector3(p.X + offset.X, p.Y, p.Z + offset.Y);
        }

        var triangles = new int[(line.Count - 1) * 6];
        for (var k = 0; k + 1 < line.Count; k++)
        {
            int l0 = k * 2, r0 = k * 2 + 1, l1 = k * 2 + 2, r1 = k * 2 + 3;
            foreach (var side in (ReadOnlySpan<int>)[l0, r0])
            {
                if (Vector2.Dot(Flat(vertices[side + 2] - vertices[side]), direction[k]) <= 0f)
                {
                    throw new ArgumentException(
                        $"The track bends too sharply for a width of {width} near ({line[k].X:0.##}, {line[k].Z:0.##}): its inner edge folds back.",
                        nameof(centerline));
                }
            }

            var o = k * 6;
            if (Vector3.DistanceSquared(vertices[l0], vertices[r1]) <= Vector3.DistanceSquared(vertices[r0], vertices[l1]))
            {
                (triangles[o], triangles[o + 1], triangles[o + 2]) = (l0, r0, r1);
                (triangles[o + 3], triangles[o + 4], triangles[o + 5]) = (l0, r1, l1);
            }
            else
            {
                (triangles[o], triangles[o + 1], triangles[o + 2]) = (l0, r0, l1);
                (triangles[o + 3], triangles[o + 4], triangles[o + 5]) = (r0, r1, l1);
            }
        }

        return new NavMesh(vertices, triangles, maxClearance);
    }

    private static Vector2 Flat(Vector3 v) => NavGeometry.Flat(v);

    private static List<Vector3> WithoutRepeats(IReadOnlyList<Vector3> points, string parameter)
    {
        var result = new List<Vector3>(points.Count);
        foreach (var p in points)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
            {
                throw new ArgumentException("The centreline holds a point that is not finite.", parameter);
            }

            if (result.Count == 0 || Flat(p - result[^1]).LengthSquared() > 1e-8f)
            {
                result.Add(p);
            }
        }

        if (result.Count < 2)
        {
            throw new ArgumentException("A centreline needs at least two distinct points.", parameter);
        }

        return result;
    }

    /// <summary>Splits segments longer than <paramref name="maxLength"/>, so triangles stay near square.</summary>
    private static List<Vector3> Subdivide(List<Vector3> line, float maxLength)
    {
        var result = new List<Vector3>(line.Count * 2) { line[0] };
        for (var k = 1; k < line.Count; k++)
        {
            var pieces = Math.Max(1, (int)MathF.Ceiling(Flat(line[k] - line[k - 1]).Length() / maxLength));
            for (var s = 1; s <= pieces; s++)
            {
                result.Add(Vector3.Lerp(line[k - 1], line[k], (float)s / pieces));
            }
        }

        return result;
    }
}
