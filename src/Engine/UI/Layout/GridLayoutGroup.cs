/*
 * Reports how much room a grid of equal cells needs, then moves and sizes the children into those
 * cells. The horizontal calculation has to run first, because its base call refills RectChildren,
 * which the later passes only read. With no fixed constraint, the vertical calculation counts
 * columns from the group's current width, so that width must already be set. SetLayoutVertical
 * does the placing on both axes, working from the cell size rather than from the sizes children
 * ask for.
 */
using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>Children in cells of one size, filled row by row (or column by column) from a start corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f);
    private Vector2 _spacing;
    private GridCorner _startCorner;
    private RectAxis _startAxis;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => Set(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    public GridCorner StartCorner
    {
        get => _startCorner;
        set => Set(ref _startCorner, value);
    }

    /// <summary>Horizontal fills a row before starting the next; vertical fills a column.</summary>
    public RectAxis StartAxis
    {
        get => _startAxis;
        set => Set(ref _startAxis, value);
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set => Set(ref _constraint, value);
    }

    /// <summary>The number of columns or rows that a fixed constraint keeps; at least one.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        // Zero and negative counts are stored as 1, because the layout passes divide by this
        // value.
        set => Set(ref _constraintCount, Math.Max(1, value));
    }

    public override void CalculateLayoutHorizontal()
    {
        base.CalculateLayoutHorizontal();
        var count = RectChildren.Count;
        int minColumns, preferredColumns;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = _constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                // Rounds up, so 7 children in 3 rows need 3 columns. The small subtraction stops a
                // rounding error in an exact division, such as 6 / 3, from adding a column.
                minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)_constraintCount - 0.001f);
                break;
            default:
                minColumns = 1;
                // Aims for a roughly square block: 10 children give a root of about 3.16, so 4
                // columns. The minimum stays at one column because the children can wrap.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }

        // The flexible size of -1 means no opinion, so LayoutSizes skips it.
        SetLayoutInputForAxis(Extent(0, minColumns), Extent(0, preferredColumns), -1f, 0);
    }

    public override void CalculateLayoutVertical()
    {
        var count = RectChildren.Count;
        int rows;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                rows = (int)MathF.Ceiling(count / (float)_constraintCount - 0.001f);
                break;
            case GridConstraint.FixedRowCount:
                rows = _constraintCount;
                break;
            default:
                // Rows follow from the columns that fit the present width: 10 children with 4 to a
                // row need 3 rows.
                rows = (int)MathF.Ceiling(count / (float)FittingCells(0));
                break;
        }

        var extent = Extent(1, rows);
        SetLayoutInputForAxis(extent, extent, -1f, 1);
    }

    public override void SetLayoutHorizontal()
    {
    }

    // Cells are placed once the width is known, both axes together.
    public override void SetLayoutVertical()
    {
        var count = RectChildren.Count;
        // Without this return an empty group would give zero lines, and Math.Clamp throws when its
        // upper bound is below 1.
        if (count == 0)
        {
            return;
        }

        int columns = 1, rows = 1;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = _constraintCount;
                // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                rows = count > columns ? (count + columns - 1) / columns : 1;
                break;
            case GridConstraint.FixedRowCount:
                rows = _constraintCount;
                columns = count > rows ? (count + rows - 1) / rows : 1;
                break;
            default:
                columns = FittingCells(0);
                rows = FittingCells(1);
                break;
        }

        var perLine = _startAxis == RectAxis.Horizontal ? columns : rows;
        var lines = (int)MathF.Ceiling(count / (float)perLine);
        // Only occupied cells count towards the block that gets aligned. With room for 5 columns
        // but 3 children, a row-filling grid aligns a block 3 columns wide. The clamp also tames
        // the int.MaxValue that FittingCells can return.
        var usedColumns = _startAxis == RectAxis.Horizontal ? Math.Clamp(columns, 1, count) : Math.Clamp(columns, 1, lines);
        var usedRows = _startAxis == RectAxis.Horizontal ? Math.Clamp(rows, 1, lines) : Math.Clamp(rows, 1, count);
        var startX = StartOffset(0, usedColumns * _cellSize.X + (usedColumns - 1) * _spacing.X);
        var startY = StartOffset(1, usedRows * _cellSize.Y + (usedRows - 1) * _spacing.Y);
        // The corner's numeric value holds both directions: odd values mirror the columns, and 2
        // or 3 mirror the rows. Reordering the enum would change the layout.
        var flipX = (int)_startCorner % 2 == 1;
        var flipY = (int)_startCorner / 2 == 1;
        for (var i = 0; i < count; i++)
        {
            // With 3 cells per line, child 5 goes to column 2, row 1 when filling rows, and to
            // column 1, row 2 when filling columns.
            var column = _startAxis == RectAxis.Horizontal ? i % perLine : i / perLine;
            var row = _startAxis == RectAxis.Horizontal ? i / perLine : i % perLine;
            if (flipX)
            {
                column = usedColumns - 1 - column;
            }

            if (flipY)
            {
                row = usedRows - 1 - row;
            }

            SetChildAlongAxis(RectChildren[i], 0, startX + (_cellSize.X + _spacing.X) * column, _cellSize.X);
            SetChildAlongAxis(RectChildren[i], 1, startY + (_cellSize.Y + _spacing.Y) * row, _cellSize.Y);
        }
    }

    /// <summary>
    /// Each cell brings one spacing and the surplus one is taken off: 3 cells of 100 with spacing
    /// 10 and padding 20 give 20 + 330 - 10 = 340.
    /// </summary>
    private float Extent(int axis, int cells) =>
        PaddingAlong(Padding, axis) + (_cellSize[axis] + _spacing[axis]) * cells - _spacing[axis];

    /// <summary>How many cells fit side by side along an axis of the group's rect; at least one.</summary>
    private int FittingCells(int axis)
    {
        var step = _cellSize[axis] + _spacing[axis];
        // A spacing negative enough to cancel the cell size would make the division meaningless,
        // so the count is treated as unlimited.
        if (step <= 0f)
        {
            return int.MaxValue;
        }

        // The last cell needs no gap after it, so one spacing is added to the room: 320 units hold
        // 3 cells of 100 with spacing 10, as 330 / 110. The 0.001 keeps an exact fit from rounding
        // down.
        var room = RectTransform.Size[axis] - PaddingAlong(Padding, axis) + _spacing[axis] + 0.001f;
        return Math.Max(1, (int)MathF.Floor(room / step));
    }
}
