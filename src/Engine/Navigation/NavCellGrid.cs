using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>A uniform grid of square cells over a rectangle of the ground plane, with items listed per cell
/// (one run of an array per cell).</summary>
internal sealed class NavCellGrid
{
    private const int MaxCells = 1 << 18;

    private readonly float _inverseCell;

    public NavCellGrid(Vector2 min, Vector2 max, float cellSize)
    {
        var extent = max - min;
        while ((long)Along(extent.X, cellSize) * Along(extent.Y, cellSize) > MaxCells)
        {
            cellSize *= 1.5f;
        }

        Origin = min;
        CellSize = cellSize;
        _inverseCell = 1f / cellSize;
        Width = Along(extent.X, cellSize);
        Height = Along(extent.Y, cellSize);
        Start = new int[Width * Height + 1];
    }

    public Vector2 Origin { get; }

    public float CellSize { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Cell c lists items[Start[c]] to items[Start[c + 1] - 1].</summary>
    public int[] Start { get; }

    /// <summary>The cell holding a point, or -1 outside the grid.</summary>
    public int CellOf(Vector2 p)
    {
        var fx = (p.X - Origin.X) * _inverseCell;
        var fz = (p.Y - Origin.Y) * _inverseCell;
        if (!(fx >= 0f && fz >= 0f && fx < Width && fz < Height))
        {
            return -1;
        }

        return (int)fz * Width + (int)fx;
    }

    /// <summary>Lists each item in every cell its box touches; returns the items, cell by cell.</summary>
    public int[] Fill(int count, Func<int, (Vector2 Min, Vector2 Max)> box)
    {
        var cells = Width * Height;
        Array.Clear(Start);
        ForEachCell(count, box, (cell, _) => Start[cell + 1]++);
        for (var c = 0; c < cells; c++)
        {
            Start[c + 1] += Start[c];
        }

        var items = new int[Start[cells]];
        var next = (int[])Start.Clone();
        ForEachCell(count, box, (cell, item) => items[next[cell]++] = item);
        return items;
    }

    private void ForEachCell(int count, Func<int, (Vector2 Min, Vector2 Max)> box, Action<int, int> visit)
    {
        for (var i = 0; i < count; i++)
        {
            var (lo, hi) = box(i);
            var (x0, z0) = Clamped(lo);
            var (x1, z1) = Clamped(hi);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    visit(z * Width + x, i);
                }
            }
        }
    }

    private (int X, int Z) Clamped(Vector2 p)
    {
        var x = (int)MathF.Floor((p.X - Origin.X) * _inverseCell);
        var z = (int)MathF.Floor((p.Y - Origin.Y) * _inverseCell);
        return (Math.Clamp(x, 0, Width - 1), Math.Clamp(z, 0, Height - 1));
    }

    private static int Along(float extent, float cell) => Math.Max(1, (int)MathF.Ceiling(extent / cell));
}
