using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>Pulls a string through a corridor of triangles, keeping a clearance from the border, then rounds
/// each corner with an arc around the border vertex it bends at.</summary>
internal sealed class NavFunnel
{
    private const float ArcStep = MathF.PI / 10f;
    private const float MinTurn = 0.05f;

    private readonly NavMesh _mesh;
    private Vector2[] _left = new Vector2[64];
    private Vector2[] _right = new Vector2[64];
    private int[] _leftVertex = new int[64];
    private int[] _rightVertex = new int[64];
    private Vector2[] _corner = new Vector2[32];
    private int[] _cornerVertex = new int[32];
    private int _cornerCount;

    public NavFunnel(NavMesh mesh) => _mesh = mesh;

    public void Build(int[] corridor, int length, Vector2 start, Vector2 goal, float clearance, NavPath path)
    {
        var portals = BuildPortals(corridor, length, start, goal, clearance);
        Pull(portals);
        Round(corridor, length, clearance, path);
    }

    private int BuildPortals(int[] corridor, int length, Vector2 start, Vector2 goal, float clearance)
    {
        var count = length + 1;
        if (_left.Length < count)
        {
            var size = Math.Max(count, _left.Length * 2);
            _left = new Vector2[size];
            _right = new Vector2[size];
            _leftVertex = new int[size];
            _rightVertex = new int[size];
        }

        var triangles = _mesh.Triangles;
        var neighbours = _mesh.Neighbours;
        var xz = _mesh.Xz;
        var inset = _mesh.VertexInset;
        SetPortal(0, start, -1, start, -1);
        for (var k = 0; k + 1 < length; k++)
        {
            var t = corridor[k];
            var edge = 0;
            while (edge < 2 && neighbours[t * 3 + edge] != corridor[k + 1])
            {
                edge++;
            }

            // Leaving a counter-clockwise triangle through edge a→b, b is on the left.
            var a = triangles[t * 3 + edge];
            var b = triangles[t * 3 + (edge == 2 ? 0 : edge + 1)];
            var left = xz[b] + inset[b] * clearance;
            var right = xz[a] + inset[a] * clearance;
            if (clearance > 0f && Vector2.Dot(left - right, xz[b] - xz[a]) <= 1e-6f)
            {
                // Narrower than the clearance: go through the middle.
                var middle = (xz[a] + xz[b]) * 0.5f;
                SetPortal(k + 1, middle, -1, middle, -1);
            }
            else
            {
                SetPortal(k + 1, left, b, right, a);
            }
        }

        SetPortal(length, goal, -1, goal, -1);
        return count;
    }

    private void SetPortal(int i, Vector2 left, int leftVertex, Vector2 right, int rightVertex)
    {
        _left[i] = left;
        _right[i] = right;
        _leftVertex[i] = leftVertex;
        _rightVertex[i] = rightVertex;
    }

    private void Pull(int count)
    {
        _cornerCount = 0;
        var apex = _left[0];
        var left = apex;
        var right = apex;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        AddCorner(apex, -1);
        for (var i = 1; i < count; i++)
        {
            var l = _left[i];
            var r = _right[i];

            if (NavGeometry.Cross(right - apex, r - apex) >= 0f)
            {
                if (Same(apex, right) || NavGeometry.Cross(left - apex, r - apex) < 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    // The right side swung past the left one: the left point is a corner.
                    apex = left;
                    apexIndex = leftIndex;
                    AddCorner(apex, _leftVertex[leftIndex]);
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }

            if (NavGeometry.Cross(left - apex, l - apex) <= 0f)
            {
                if (Same(apex, left) || NavGeometry.Cross(right - apex, l - apex) > 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    apex = right;
                    apexIndex = rightIndex;
                    AddCorner(apex, _rightVertex[rightIndex]);
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }

        AddCorner(_left[count - 1], -1);
    }

    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-12f;

    private void AddCorner(Vector2 p, int vertex)
    {
        if (_cornerCount > 0 && Same(_corner[_cornerCount - 1], p))
        {
            return;
        }

        if (_cornerCount == _corner.Length)
        {
            Array.Resize(ref _corner, _cornerCount * 2);
            Array.Resize(ref _cornerVertex, _cornerCount * 2);
        }

        _corner[_cornerCount] = p;
        _cornerVertex[_cornerCount] = vertex;
        _cornerCount++;
    }

    private void Round(int[] corridor, int length, float clearance, NavPath path)
    {
        var xz = _mesh.Xz;
        var hint = corridor[0];
        path.Clear();
        Add(path, _corner[0], ref hint);
        for (var k = 1; k + 1 < _cornerCount; k++)
        {
            var corner = _corner[k];
            var vertex = _cornerVertex[k];
            var last = path.Points[path.Count - 1];
            var next = _corner[k + 1];
            var incoming = NavGeometry.NormalizeOr(corner - last, Vector2.Zero);
            var outgoing = NavGeometry.NormalizeOr(next - corner, Vector2.Zero);
            var turn = MathF.Atan2(NavGeometry.Cross(incoming, outgoing), Vector2.Dot(incoming, outgoing));
            if (vertex < 0 || clearance <= 0f || MathF.Abs(turn) < MinTurn)
            {
                Add(path, corner, ref hint);
                continue;
            }

            // On a left turn the border vertex is on the left and the path swings round it on its right.
            var centre = xz[vertex];
            var arcStart = centre + (turn > 0f ? NavGeometry.RightPerp(incoming) : NavGeometry.LeftPerp(incoming)) * clearance;
            var arcEnd = centre + (turn > 0f ? NavGeometry.RightPerp(outgoing) : NavGeometry.LeftPerp(outgoing)) * clearance;
            if (Vector2.Dot(arcStart - last, incoming) <= 0f || Vector2.Dot(next - arcEnd, outgoing) <= 0f)
            {
                Add(path, corner, ref hint);
                continue;
            }

            Add(path, arcStart, ref hint);
            var from = MathF.Atan2(arcStart.Y - centre.Y, arcStart.X - centre.X);
            var steps = (int)MathF.Ceiling(MathF.Abs(turn) / ArcStep);
            for (var s = 1; s < steps; s++)
            {
                var angle = from + turn * s / steps;
                Add(path, centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * clearance, ref hint);
            }

            Add(path, arcEnd, ref hint);
        }

        if (_cornerCount > 1)
        {
            hint = corridor[length - 1];
            Add(path, _corner[_cornerCount - 1], ref hint);
        }
    }

    private void Add(NavPath path, Vector2 p, ref int hint)
    {
        var t = _mesh.FindTriangle(p, hint);
        if (t >= 0)
        {
            hint = t;
        }

        path.Add(p, t >= 0 ? _mesh.HeightOn(t, p) : _mesh.HeightNear(p, hint));
    }
}
