using System.Numerics;

namespace Coinmill.Engine.Navigation;

// Two grids over the mesh: one lists the triangles that may cover each cell (point location), the other the
// border segments within MaxClearance of each cell (clearance), in cells about as wide as that clearance.
public sealed partial class NavMesh
{
    private NavCellGrid _triangleGrid = null!;
    private int[] _triangleCellItems = [];
    private NavCellGrid _borderGrid = null!;
    private BorderLanes _borderCellItems = new(0);

    private void BuildGrids(int triangleCount)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }

        BoundsMin = min;
        BoundsMax = max;

        var area = 0f;
        for (var t = 0; t < triangleCount; t++)
        {
            var a = _xz[_triangles[t * 3]];
            area += NavGeometry.Cross(_xz[_triangles[t * 3 + 1]] - a, _xz[_triangles[t * 3 + 2]] - a) * 0.5f;
        }

        var margin = new Vector2(MaxClearance + 1e-3f);
        var low = new Vector2(min.X, min.Z) - margin;
        var high = new Vector2(max.X, max.Z) + margin;

        _triangleGrid = new NavCellGrid(low, high, MathF.Max(MathF.Sqrt(area / triangleCount) * 1.5f, 0.25f));
        _triangleCellItems = _triangleGrid.Fill(triangleCount, t =>
        {
            var a = _xz[_triangles[t * 3]];
            var b = _xz[_triangles[t * 3 + 1]];
            var c = _xz[_triangles[t * 3 + 2]];
            return (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        });

        _borderGrid = new NavCellGrid(low, high, MathF.Max(MaxClearance, 0.5f));
        var borderItems = _borderGrid.Fill(_borderEdges.Length, i =>
        {
            var (a, b) = EdgePoints(_borderEdges[i]);
            return (Vector2.Min(a, b) - margin, Vector2.Max(a, b) + margin);
        });

        // Each cell keeps copies of its segments, so the clearance test reads one run of memory.
        _borderCellItems = new BorderLanes(borderItems.Length);
        for (var i = 0; i < borderItems.Length; i++)
        {
            var edge = _borderEdges[borderItems[i]];
            var (a, b) = EdgePoints(edge);
            _borderCellItems.Set(i, a, b - a, _edgeInward[edge]);
        }
    }
}
