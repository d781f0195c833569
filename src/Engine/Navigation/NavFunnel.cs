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
            var span = xz[b] - xz[a];
            var width = span.Length();
            var along = span / width;
            var fromRight = clearance > 0f ? MathF.Min(_mesh.PortalInset(a, along, clearance), width) : 0f;
            var fromLeft = clearance > 0f ? MathF.Min(_mesh.PortalInset(b, -along, clearance), width) : 0f;
            if (fromRight + fromLeft >= width)
            {
                // Narrower than the clearance: squeeze through between the two limits.
                var middle = xz[a] + along * ((fromRight + width - fromLeft) * 0.5f);
                SetPortal(k + 1, middle, -1, middle, -1);
            }
            else
            {
                SetPortal(k + 1, xz[b] - along * fromLeft, Bend(b), xz[a] + along * fromRight, Bend(a));
            }
        }

        SetPortal(length, goal, -1, goal, -1);
        return count;
    }

    /// <summary>The vertex a path corner may be rounded about, or -1.</summary>
    private int Bend(int vertex) => _mesh.IsReflex(vertex) ? vertex : -1;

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
        var hint = corridor[0];
        path.Clear();
        Add(path, _corner[0], ref hint);
        var k = 1;
        while (k + 1 < _cornerCount)
        {
            // Corners that bend about one border vertex are rounded as one arc.
            var vertex = _cornerVertex[k];
            var last = k;
            while (vertex >= 0 && last + 2 < _cornerCount && _cornerVertex[last + 1] == vertex)
            {
                last++;
            }

            var from = path.Points[path.Count - 1];
            var to = _corner[last + 1];
            if (vertex < 0 || clearance <= 0f || !AddArc(path, vertex, from, to, Turn(from, k, last), clearance, ref hint))
            {
                for (var i = k; i <= last; i++)
                {
                    Add(path, _corner[i], ref hint);
                }
            }

            k = last + 1;
        }

        if (_cornerCount > 1)
        {
            hint = corridor[length - 1];
            Add(path, _corner[_cornerCount - 1], ref hint);
        }
    }

    /// <summary>The signed turn (radians, left positive) of the path through corners first..last, coming from <paramref name="from"/>.</summary>
    private float Turn(Vector2 from, int first, int last)
    {
        var turn = 0f;
        var previous = from;
        for (var i = first; i <= last; i++)
        {
            var incoming = _corner[i] - previous;
            var outgoing = _corner[i + 1] - _corner[i];
            turn += MathF.Atan2(NavGeometry.Cross(incoming, outgoing), Vector2.Dot(incoming, outgoing));
            previous = _corner[i];
        }

        return turn;
    }

    /// <summary>Adds the way round a circle of radius <paramref name="radius"/> about a border vertex: the tangent
    /// point seen from <paramref name="from"/>, the arc, and the tangent point towards <paramref name="to"/>.</summary>
    private bool AddArc(NavPath path, int vertex, Vector2 from, Vector2 to, float turn, float radius, ref int hint)
    {
        if (MathF.Abs(turn) < MinTurn)
        {
            return false;
        }

        var centre = _mesh.Xz[vertex];
        var toFrom = from - centre;
        var toTo = to - centre;
        var fromDistance = toFrom.Length();
        var toDistance = toTo.Length();
        if (fromDistance <= radius * 1.001f || toDistance <= radius * 1.001f)
        {
            return false;
        }

        // On a left turn the vertex is on the left: the path touches the circle on its right.
        var sign = turn > 0f ? 1f : -1f;
        var start = MathF.Atan2(toFrom.Y, toFrom.X) + sign * MathF.Acos(radius / fromDistance);
        var end = MathF.Atan2(toTo.Y, toTo.X) - sign * MathF.Acos(radius / toDistance);
        var sweep = (end - start) * sign;
        sweep -= MathF.Floor(sweep / MathF.Tau) * MathF.Tau;
        if (MathF.Abs(sweep - MathF.Abs(turn)) > 0.75f)
        {
            return false;
        }

        var steps = Math.Max(1, (int)MathF.Ceiling(sweep / ArcStep));
        for (var s = 0; s <= steps; s++)
        {
            var angle = start + sign * sweep * s / steps;
            Add(path, centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, ref hint);
        }

        return true;
    }

    private void Add(NavPath path, Vector2 p, ref int hint)
    {
        var t = _mesh.FindTriangle(p, hint);
        if (t < 0)
        {
            // A hair off the mesh (an arc point on a thin spot): take the closest point on it.
            p = _mesh.ClosestBorderPoint(p, out t);
        }

        hint = t;
        path.Add(p, _mesh.HeightOn(t, p), t);
    }
}
