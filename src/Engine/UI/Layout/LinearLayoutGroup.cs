/*
 * Works in two steps per axis: the calculation pass stores the group's total sizes, and the set
 * pass reads them back to divide the actual rect among the children. Each axis must therefore be
 * calculated before it is set, and the horizontal calculation comes first because it refills
 * RectChildren. Along the main axis sizes add up; across it the largest child decides. Both passes
 * take child sizes from ChildSizes, so changing a rule there keeps totals and shares in step.
 */
namespace Coinmill.Engine.UI;

/// <summary>Lays children out in one row or one column, with spacing, optional size control and expansion.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childControlWidth;
    private bool _childControlHeight;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;

    /// <summary>Space between neighbours, in design units.</summary>
    public float Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>Size children to what they would like (and share the spare room) instead of keeping their own width.</summary>
    public bool ChildControlWidth
    {
        get => _childControlWidth;
        set => Set(ref _childControlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => _childControlHeight;
        set => Set(ref _childControlHeight, value);
    }

    /// <summary>Give every child a share of the spare width, as if each were flexible.</summary>
    public bool ChildForceExpandWidth
    {
        get => _childForceExpandWidth;
        set => Set(ref _childForceExpandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => _childForceExpandHeight;
        set => Set(ref _childForceExpandHeight, value);
    }

    /// <summary>0 when children follow each other left to right, 1 when top to bottom.</summary>
    protected abstract int MainAxis { get; }

    public override void CalculateLayoutHorizontal()
    {
        base.CalculateLayoutHorizontal();
        CalculateAlongAxis(0);
    }

    public override void CalculateLayoutVertical() => CalculateAlongAxis(1);

    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0);

    public override void SetLayoutVertical() => SetChildrenAlongAxis(1);

    /// <summary>
    /// A child whose size is not controlled offers its current length as both minimum and
    /// preferred, so it neither shrinks nor asks for more.
    /// </summary>
    private void ChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        var control = axis == 0 ? _childControlWidth : _childControlHeight;
        var expand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        if (control)
        {
            min = LayoutSizes.Min(child, axis);
            preferred = LayoutSizes.Preferred(child, axis);
            flexible = LayoutSizes.Flexible(child, axis);
        }
        else
        {
            min = child.Size[axis];
            preferred = min;
            flexible = 0f;
        }

        if (expand)
        {
            // Raises the weight to at least 1, so a child with flexible size 3 still gets three
            // times the share of one with none.
            flexible = MathF.Max(flexible, 1f);
        }
    }

    private void CalculateAlongAxis(int axis)
    {
        var padding = PaddingAlong(Padding, axis);
        var across = axis != MainAxis;
        var totalMin = padding;
        var totalPreferred = padding;
        var totalFlexible = 0f;
        foreach (var child in RectChildren)
        {
            ChildSizes(child, axis, out var min, out var preferred, out var flexible);
            if (across)
            {
                // Padding is added per child before comparing, since the total already starts at
                // the padding alone.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }

        if (!across && RectChildren.Count > 0)
        {
            // The loop adds a spacing after every child, including the last. Three children of 50
            // with spacing 10 reach 180, and this brings them to 170.
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }

        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    private void SetChildrenAlongAxis(int axis)
    {
        var size = RectTransform.Size[axis];
        var control = axis == 0 ? _childControlWidth : _childControlHeight;
        var alignment = AlignmentOnAxis(axis);
        if (axis != MainAxis)
        {
            var inner = size - PaddingAlong(Padding, axis);
            foreach (var child in RectChildren)
            {
                ChildSizes(child, axis, out var min, out var preferred, out var flexible);
                // A flexible child may fill the inner room, while others stop at their preferred
                // size: with 200 inside, minimum 50 and preferred 120, the result is 200 or 120.
                // The inner Max keeps the upper bound from falling below the minimum, which would
                // make Clamp throw.
                var space = Math.Clamp(inner, min, MathF.Max(min, flexible > 0f ? size : preferred));
                var start = StartOffset(axis, space);
                if (control)
                {
                    SetChildAlongAxis(child, axis, start, space);
                }
                else
                {
                    // The child keeps its own length and is aligned within its space: a child of
                    // 100 in 200, centred, moves in by 50.
                    SetChildAlongAxis(child, axis, start + (space - child.Size[axis]) * alignment);
                }
            }

            return;
        }

        var position = axis == 0 ? Padding.Left : Padding.Top;
        var flexibleShare = 0f;
        var surplus = size - TotalPreferred(axis);
        if (surplus > 0f)
        {
            if (TotalFlexible(axis) == 0f)
            {
                // With no child to take the spare room, the whole run is shifted by the alignment.
                // Padding is removed first because StartOffset adds it again.
                position = StartOffset(axis, TotalPreferred(axis) - PaddingAlong(Padding, axis));
            }
            else
            {
                // Spare room per unit of flexibility: 100 spare over a total of 4 gives 25 each.
                flexibleShare = surplus / TotalFlexible(axis);
            }
        }

        // Between the minimum and preferred sizes the room is shared out in proportion.
        var minToPreferred = 0f;
        // Equal totals would divide by zero, and then each child's minimum already is its
        // preferred size.
        if (TotalMin(axis) != TotalPreferred(axis))
        {
            // With a minimum of 100 and preferred of 200, a size of 150 gives 0.5. Below the
            // minimum it stays 0, so children keep their minimum and run past the edge.
            minToPreferred = Math.Clamp((size - TotalMin(axis)) / (TotalPreferred(axis) - TotalMin(axis)), 0f, 1f);
        }

        foreach (var child in RectChildren)
        {
            ChildSizes(child, axis, out var min, out var preferred, out var flexible);
            // A child with minimum 20 and preferred 60 gets 40 at a factor of 0.5. The flexible
            // part is nonzero only when the group exceeds its preferred total.
            var childSize = min + (preferred - min) * minToPreferred + flexible * flexibleShare;
            if (control)
            {
                SetChildAlongAxis(child, axis, position, childSize);
            }
            else
            {
                SetChildAlongAxis(child, axis, position + (childSize - child.Size[axis]) * alignment);
            }

            // Advances by the computed slot, not the child's own length, so uncontrolled children
            // still spread out when expanded.
            position += childSize + _spacing;
        }
    }
}
