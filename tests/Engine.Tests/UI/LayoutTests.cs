/*
 * Checks where layout groups put their children and, just as much, when they run at all. A test
 * component offers fixed sizes and counts the passes over it; tests take the count after a first
 * step has settled the tree, make a change, step again and compare. Positions are compared as
 * screen rectangles, measured from the bottom left. Changes to a tree take effect in the next
 * step, so reading a rectangle or a count before that shows the old state.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// Compares both corners within 0.01, since sums of floats seldom come out exact.
    /// </summary>
    private static void Near(Rect expected, Rect actual)
    {
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) < 0.01f && Vector2.Distance(expected.Max, actual.Max) < 0.01f,
            $"expected {expected}, got {actual}");
    }

    /// <summary>Offers fixed sizes and counts how often the layout asks.</summary>
    private sealed class Sized : Component, ILayoutElement
    {
        /// <summary>
        /// This and the sizes below stay at -1 unless a test sets them; Child leaves the minimum
        /// and flexible heights that way.
        /// </summary>
        public float MinWidth { get; set; } = -1f;

        public float PreferredWidth { get; set; } = -1f;

        public float FlexibleWidth { get; set; } = -1f;

        public float MinHeight { get; set; } = -1f;

        public float PreferredHeight { get; set; } = -1f;

        public float FlexibleHeight { get; set; } = -1f;

        public int LayoutPriority => 0;

        public int Calculations { get; private set; }

        /// <summary>
        /// Counting in this pass alone, with the vertical one left empty, makes one layout of the
        /// tree add exactly one.
        /// </summary>
        public void CalculateLayoutHorizontal() => Calculations++;

        public void CalculateLayoutVertical()
        {
        }
    }

    /// <summary>
    /// The rectangle starts at 10 × 10, a size none of the tests expect, so a child that the group
    /// failed to size stands out.
    /// </summary>
    private static Sized Child(Node parent, string name, float width, float height, float flexibleWidth = -1f)
    {
        var rect = UiFixture.Rect(parent, name, new Vector2(10f, 10f));
        return rect.Node.Add(new Sized { PreferredWidth = width, PreferredHeight = height, MinWidth = width / 2f, FlexibleWidth = flexibleWidth });
    }

    [Fact]
    public void A_vertical_group_stacks_from_the_top_and_shares_spare_height()
    {
        using var ui = new UiFixture();
        var list = UiFixture.Rect(ui.Root, "List", new Vector2(400f, 1000f), anchorMin: Vector2.Zero, pivot: Vector2.Zero);
        // The padding reads left, right, top, bottom: children start at x = 10, end 20 short of
        // the right edge, and keep 30 free above and 40 below.
        var group = list.Node.Add(new VerticalLayoutGroup
        {
            Padding = new Padding(10f, 20f, 30f, 40f),
            Spacing = 5f,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandHeight = false,
        });
        var a = Child(list.Node, "A", 100f, 100f);
        var b = Child(list.Node, "B", 200f, 200f);
        // B alone is flexible, so it takes all the spare height: 1000 - 30 - 100 - 5 - 40 = 825
        // instead of the 200 it prefers.
        b.FlexibleHeight = 1f;
        var hidden = Child(list.Node, "Hidden", 100f, 100f);
        // An inactive child must cost neither height nor a second gap, or the sums below would be
        // off by 105.
        hidden.Node.SetActive(false);
        ui.Step();

        // Width: 400 less the side padding; B takes the height that A and the padding leave.
        Near(new Rect(10f, 1000f - 30f - 100f, 370f, 100f), a.Node.GetComponent<RectTransform>()!.ScreenRect);
        Near(new Rect(10f, 40f, 370f, 1000f - 30f - 100f - 5f - 40f), b.Node.GetComponent<RectTransform>()!.ScreenRect);
        // The preferred height adds up what the children ask for, so B counts with 200 here
        // although it was given 825.
        Assert.Equal(30f + 100f + 5f + 200f + 40f, group.PreferredHeight);
    }

    [Fact]
    public void Only_changes_that_something_lays_out_cost_a_layout_and_those_still_move_the_group()
    {
        using var ui = new UiFixture();
        var list = UiFixture.Rect(ui.Root, "List", new Vector2(400f, 1000f), anchorMin: Vector2.Zero, pivot: Vector2.Zero);
        list.Node.Add(new VerticalLayoutGroup { ChildControlWidth = true, ChildControlHeight = true, ChildForceExpandHeight = false });
        var a = Child(list.Node, "A", 100f, 100f);
        var b = Child(list.Node, "B", 100f, 200f);
        Label counter;
        Node blob;
        using (ui.Enter())
        {
            counter = UiFixture.Rect(ui.Root, "Counter", new Vector2(200f, 50f)).Node.AddComponent<Label>();
            blob = new Node("Blob");
            new Node("Eye", blob);
        }

        ui.Step();
        // The first step has to lay everything out; counts are compared with this value from here
        // on.
        var settled = b.Calculations;

        // A node outside every canvas going in and out of a pool, a free label's text, a free rect moving.
        using (ui.Enter())
        {
            blob.SetActive(false);
            blob.SetActive(true);
            counter.Text = "1.2K";
            counter.RectTransform.AnchoredPosition = new Vector2(30f, 0f);
        }

        ui.Step();
        // None of the four changes feeds a layout group, so the count must not move.
        Assert.Equal(settled, b.Calculations);

        // A child of the group going away is laid out: the next one moves up into its place.
        using (ui.Enter())
        {
            a.Node.SetActive(false);
        }

        ui.Step();
        // Exactly one more: a pass that ran twice for a single change would fail here too.
        Assert.Equal(settled + 1, b.Calculations);
        // With A gone, B starts at the top of the 1000 high list, and 1000 - 200 puts its bottom
        // at 800.
        Near(new Rect(0f, 800f, 400f, 200f), b.Node.GetComponent<RectTransform>()!.ScreenRect);
    }

    [Fact]
    public void A_horizontal_group_that_leaves_sizes_alone_aligns_its_row()
    {
        using var ui = new UiFixture();
        var row = UiFixture.Rect(ui.Root, "Row", new Vector2(1000f, 200f), anchorMin: Vector2.Zero, pivot: Vector2.Zero);
        row.Node.Add(new HorizontalLayoutGroup
        {
            Spacing = 20f,
            ChildAlignment = Alignment.LowerRight,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        var a = UiFixture.Rect(row.Node, "A", new Vector2(100f, 50f));
        var b = UiFixture.Rect(row.Node, "B", new Vector2(300f, 80f));
        ui.Step();

        // The row is 100 + 20 + 300 = 420 wide and ends at the right edge, so A starts at 580 and
        // B at 700. Both keep their own heights and rest on the bottom.
        Near(new Rect(1000f - 420f, 0f, 100f, 50f), a.ScreenRect);
        Near(new Rect(1000f - 300f, 0f, 300f, 80f), b.ScreenRect);
    }

    [Fact]
    public void Moving_a_plain_node_lays_out_again_only_when_a_live_canvas_sits_below_it()
    {
        using var ui = new UiFixture();
        // Holder has a canvas two levels down, while Bare has just a plain leaf; both are later
        // moved under Elsewhere in the same way.
        Node holder, bare, elsewhere;
        Sized item;
        using (ui.Enter())
        {
            holder = new Node("Holder");
            var inner = new Node("Inner", holder).AddComponent<Canvas>();
            var list = UiFixture.Rect(inner.Node, "List", new Vector2(400f, 400f));
            list.Node.Add(new VerticalLayoutGroup { ChildControlHeight = true, ChildControlWidth = true });
            item = Child(list.Node, "Item", 100f, 100f);
            bare = new Node("Bare");
            new Node("Leaf", bare);
            elsewhere = new Node("Elsewhere");
        }

        ui.Step();
        var settled = item.Calculations;

        using (ui.Enter())
        {
            bare.SetParent(elsewhere, worldPositionStays: false);
        }

        ui.Step();
        // No canvas sits below Bare, so its move can be ignored.
        Assert.Equal(settled, item.Calculations);

        using (ui.Enter())
        {
            holder.SetParent(elsewhere, worldPositionStays: false);
        }

        ui.Step();
        // Holder's own node is as plain as Bare, so the canvas below it must be what brings on the
        // one extra layout.
        Assert.Equal(settled + 1, item.Calculations);
    }

    [Fact]
    public void Layout_runs_in_the_layout_phase_only_for_trees_that_changed()
    {
        using var ui = new UiFixture();
        var list = UiFixture.Rect(ui.Root, "List", new Vector2(400f, 400f));
        list.Node.Add(new VerticalLayoutGroup { ChildControlHeight = true, ChildControlWidth = true });
        var item = Child(list.Node, "Item", 100f, 100f);

        // A second canvas outside the fixture's root forms a tree of its own, there to show that
        // one tree's change leaves the other alone.
        var other = new Node("Other").AddComponent<Canvas>();
        var otherItem = Child(other.Node, "OtherItem", 100f, 100f);
        ui.Step();
        var before = item.Calculations;
        var otherBefore = otherItem.Calculations;

        // Three frames without a change must not lay out again.
        ui.Step(3);
        Assert.Equal(before, item.Calculations);

        list.SizeDelta = new Vector2(300f, 400f);
        // Setting the size only marks the tree; the count still stands until the next step does
        // the work.
        Assert.Equal(before, item.Calculations);
        ui.Step();
        Assert.Equal(before + 1, item.Calculations);
        Assert.Equal(otherBefore, otherItem.Calculations);
        // The item prefers 100 but is stretched to the list's new width.
        Assert.Equal(300f, item.Node.GetComponent<RectTransform>()!.Size.X);
    }
}
