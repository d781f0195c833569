/*
 * Finds the chain of triangles that leads from one point of the mesh to another. Search repeatedly
 * takes the triangle with the lowest estimated total length from a binary min-heap (Push and Pop),
 * relaxes its neighbours, then follows the parent links back to fill Corridor. The per-triangle
 * arrays are not cleared between searches: an entry counts only while its stamp equals the current
 * search number. Each search overwrites the corridor, so a result must be used before the next
 * call, and one instance cannot run two searches at once.
 */
using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>A* over the triangles of one mesh. A triangle is entered at the middle of the edge crossed to
/// reach it; costs are straight distances between those points. Buffers are kept between searches.</summary>
internal sealed class NavPathFinder
{
    private readonly NavMesh _mesh;
    private readonly float[] _cost;
    private readonly int[] _parent;
    private readonly Vector2[] _entry;
    /// <summary>
    /// Number of the search that last wrote _cost, _parent and _entry for the triangle; with any
    /// other number those three values are stale.
    /// </summary>
    private readonly int[] _seen;
    private readonly int[] _closed;
    /// <summary>
    /// Heap keys, parallel to _heapTriangle: cost so far plus the straight distance from the entry
    /// point to the goal.
    /// </summary>
    private float[] _heapKey = new float[64];
    private int[] _heapTriangle = new int[64];
    private int _heapCount;
    private int _search;

    public NavPathFinder(NavMesh mesh)
    {
        _mesh = mesh;
        var count = mesh.TriangleCount;
        _cost = new float[count];
        _parent = new int[count];
        _entry = new Vector2[count];
        _seen = new int[count];
        _closed = new int[count];
        Corridor = new int[Math.Min(count, 64)];
    }

    /// <summary>The triangles of the last search, from start to end.</summary>
    public int[] Corridor { get; private set; }

    /// <summary>
    /// Count of valid entries in Corridor; the array may be longer and hold leftovers from earlier
    /// searches.
    /// </summary>
    public int CorridorLength { get; private set; }

    /// <summary>Searches from <paramref name="start"/> in <paramref name="startTriangle"/> to <paramref name="goal"/>
    /// in <paramref name="goalTriangle"/>. Returns false when the goal cannot be reached; the corridor then leads
    /// to the reachable triangle nearest the goal.</summary>
    public bool Search(Vector2 start, int startTriangle, Vector2 goal, int goalTriangle)
    {
        // Stamps start at 0 and the first search is number 1, so fresh arrays match no search.
        // Before the counter can overflow, the stamps are wiped and numbering restarts.
        if (++_search == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _search = 1;
        }

        var triangles = _mesh.Triangles;
        var neighbours = _mesh.Neighbours;
        var xz = _mesh.Xz;
        _heapCount = 0;
        _cost[startTriangle] = 0f;
        // The -1 ends both parent walks below. The start is popped and closed first, so no
        // neighbour can give it a parent.
        _parent[startTriangle] = -1;
        _entry[startTriangle] = start;
        _seen[startTriangle] = _search;
        Push(Vector2.Distance(start, goal), startTriangle);
        var nearest = startTriangle;
        var nearestDistance = float.MaxValue;
        var found = false;
        while (_heapCount > 0)
        {
            var t = Pop();
            // A triangle is pushed again when a cheaper entry turns up, and its older heap entry
            // stays; this skips such leftovers.
            if (_closed[t] == _search)
            {
                continue;
            }

            _closed[t] = _search;
            var remaining = Vector2.Distance(_entry[t], goal);
            // Measured from the entry point, not the triangle's centre; on a tie the triangle
            // closed earlier stays.
            if (remaining < nearestDistance)
            {
                nearestDistance = remaining;
                nearest = t;
            }

            if (t == goalTriangle)
            {
                found = true;
                break;
            }

            for (var e = 0; e < 3; e++)
            {
                var n = neighbours[t * 3 + e];
                if (n < 0 || _closed[n] == _search)
                {
                    continue;
                }

                // Edge e runs from corner e to the next, wrapping from 2 to 0, and shares its
                // index with the neighbour table.
                var entry = (xz[triangles[t * 3 + e]] + xz[triangles[t * 3 + (e == 2 ? 0 : e + 1)]]) * 0.5f;
                var cost = _cost[t] + Vector2.Distance(_entry[t], entry);
                if (_seen[n] == _search && cost >= _cost[n])
                {
                    continue;
                }

                _seen[n] = _search;
                _cost[n] = cost;
                _parent[n] = t;
                _entry[n] = entry;
                // With a cost of 5 at t, an edge middle 2 away and 4 more to the goal, cost is 7
                // and the key 11.
                Push(cost + Vector2.Distance(entry, goal), n);
            }

        }

        var end = found ? goalTriangle : nearest;
        var length = 0;
        for (var t = end; t >= 0; t = _parent[t])
        {
            length++;
        }

        if (Corridor.Length < length)
        {
            Corridor = new int[Math.Max(length, Corridor.Length * 2)];
        }

        // Parents lead from end to start, so filling from the back gives start-to-end order.
        var k = length;
        for (var t = end; t >= 0; t = _parent[t])
        {
            Corridor[--k] = t;
        }

        CorridorLength = length;
        return found;
    }

    private void Push(float key, int triangle)
    {
        if (_heapCount == _heapKey.Length)
        {
            Array.Resize(ref _heapKey, _heapCount * 2);
            Array.Resize(ref _heapTriangle, _heapCount * 2);
        }

        var i = _heapCount++;
        while (i > 0)
        {
            // Parent slot: entries 3 and 4 both sit under 1. Larger parents slide down until the
            // new key fits.
            var up = (i - 1) >> 1;
            if (_heapKey[up] <= key)
            {
                break;
            }

            _heapKey[i] = _heapKey[up];
            _heapTriangle[i] = _heapTriangle[up];
            i = up;
        }

        _heapKey[i] = key;
        _heapTriangle[i] = triangle;
    }

    private int Pop()
    {
        // Needs a non-empty heap. The last entry is taken out and sinks from the root, with the
        // smaller child moving up at each level.
        var top = _heapTriangle[0];
        var count = --_heapCount;
        if (count == 0)
        {
            return top;
        }

        var key = _heapKey[count];
        var triangle = _heapTriangle[count];
        var i = 0;
        while (true)
        {
            var child = i * 2 + 1;
            if (child >= count)
            {
                break;
            }

            if (child + 1 < count && _heapKey[child + 1] < _heapKey[child])
            {
                child++;
            }

            if (_heapKey[child] >= key)
            {
                break;
            }

            _heapKey[i] = _heapKey[child];
            _heapTriangle[i] = _heapTriangle[child];
            i = child;
        }

        _heapKey[i] = key;
        _heapTriangle[i] = triangle;
        return top;
    }
}
