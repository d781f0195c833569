using System.Numerics;

namespace Coinmill.Engine.Navigation;

// A uniform grid over the mesh: each cell lists the triangles that may cover it and the border edges
// within MaxClearance of it, so point location and border clearance look at a handful of items.
public sealed partial class NavMesh
{
    private const int MaxGridCells = 1 << 18;

    private Vector2 _gridOrigin;
    private float _cellSize;
    private float _inverseCellSize;
    private int _gridWidth;
    private int _gridHeight;
    private int[] _triangleCellStart = [];
    private int[] _triangleCellItems = [];
    private int[] _borderCellStart = [];
    private int[] _borderCellItems = [];

    internal int GridWidth => _gridWidth;

    internal int GridHeight => _gridHeight;

    internal float CellSize => _cellSize;

    internal Vector2 GridOrigin => _gridOrigin;

    private void BuildGrid(int triangleCount)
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

        var margin = MaxClearance + 1e-3f;
        _gridOrigin = new Vector2(min.X - margin, min.Z - margin);
        var extent = new Vector2(max.X - min.X, max.Z - min.Z) + new Vector2(2f * margin);
        _cellSize = MathF.Max(MathF.Sqrt(area / triangleCount) * 1.5f, 0.25f);
        while ((long)CellsAlong(extent.X) * CellsAlong(extent.Y) > MaxGridCells)
        {
            _cellSize *= 1.5f;
        }

        _inverseCellSize = 1f / _cellSize;
        _gridWidth = CellsAlong(extent.X);
        _gridHeight = CellsAlong(extent.Y);

        (_triangleCellStart, _triangleCellItems) = FillCells(triangleCount, t =>
        {
            var a = _xz[_triangles[t * 3]];
            var b = _xz[_triangles[t * 3 + 1]];
            var c = _xz[_triangles[t * 3 + 2]];
            return (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        });
        (_borderCellStart, _borderCellItems) = FillCells(_borderEdges.Length, i =>
        {
            var (a, b) = EdgePoints(_borderEdges[i]);
            return (Vector2.Min(a, b) - new Vector2(MaxClearance), Vector2.Max(a, b) + new Vector2(MaxClearance));
        });
        for (var i = 0; i < _borderCellItems.Length; i++)
        {
            _borderCellItems[i] = _borderEdges[_borderCellItems[i]];
        }
    }

    private int CellsAlong(float extent) => Math.Max(1, (int)MathF.Ceiling(extent / _cellSize));

    private (int[] Start, int[] Items) FillCells(int count, Func<int, (Vector2 Min, Vector2 Max)> bounds)
    {
        var cells = _gridWidth * _gridHeight;
        var start = new int[cells + 1];
        for (var pass = 0; pass < 2; pass++)
        {
            var items = pass == 0 ? null : new int[start[cells]];
            var fill = pass == 0 ? null : (int[])start.Clone();
            for (var i = 0; i < count; i++)
            {
                var (lo, hi) = bounds(i);
                var (x0, z0) = CellClamped(lo);
                var (x1, z1) = CellClamped(hi);
                for (var z = z0; z <= z1; z++)
                {
                    for (var x = x0; x <= x1; x++)
                    {
                        var cell = z * _gridWidth + x;
                        if (items is null)
                        {
                            start[cell + 1]++;
                        }
                        else
                        {
                            items[fill![cell]++] = i;
                        }
                    }
                }
            }

            if (items is not null)
            {
                return (start, items);
            }

            for (var c = 0; c < cells; c++)
            {
                start[c + 1] += start[c];
            }
        }

        throw new InvalidOperationException("unreachable");
    }

    internal (int X, int Z) CellClamped(Vector2 p)
    {
        var x = (int)MathF.Floor((p.X - _gridOrigin.X) * _inverseCellSize);
        var z = (int)MathF.Floor((p.Y - _gridOrigin.Y) * _inverseCellSize);
        return (Math.Clamp(x, 0, _gridWidth - 1), Math.Clamp(z, 0, _gridHeight - 1));
    }

    /// <summary>The cell holding a point, or -1 outside the grid.</summary>
    internal int CellOf(Vector2 p)
    {
        var fx = (p.X - _gridOrigin.X) * _inverseCellSize;
        var fz = (p.Y - _gridOrigin.Y) * _inverseCellSize;
        if (!(fx >= 0f && fz >= 0f && fx < _gridWidth && fz < _gridHeight))
        {
            return -1;
        }

        return (int)fz * _gridWidth + (int)fx;
    }
}
