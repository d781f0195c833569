using System.Numerics;
using System.Runtime.InteropServices;

namespace Coinmill.Engine.UI;

public sealed partial class UiSystem
{
    private readonly List<Canvas> _sorted = [];
    private readonly List<GraphicEntry> _entries = [];
    private readonly List<((int Mode, int Sort, float Depth, int Index) Key, Canvas Canvas)> _sortKeys = [];

    /// <summary>
    /// Every graphic on an active node under an enabled canvas, in draw order. The list is reused: it holds
    /// until the next call.
    /// </summary>
    public IReadOnlyList<GraphicEntry> CollectGraphics()
    {
        LayOutDirty();
        _entries.Clear();
        SortCanvases();
        foreach (var canvas in _sorted)
        {
            var root = Canvas.RootOf(canvas.Node) ?? canvas;
            Visit(canvas.Node, GroupState.Above(canvas.Node), canvas, root, isCanvasNode: true, (canvas.Node.Parent is { } above ? RectTransform.On(above)?.Rect : null));
        }

        return _entries;
    }

    /// <summary>Rebuilds the draw list from the current state of every canvas.</summary>
    public void Draw()
    {
        CollectGraphics();
        DrawList.Clear();
        // By reference: an entry is big, and drawing adds nothing to the list.
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (entry.OnScreen && entry.Alpha > 0f)
            {
                entry.Graphic.AddCommands(DrawList, entry);
            }
        }

        DrawList.Frame = Runtime.Clock.FrameCount;
    }

    private void SortCanvases()
    {
        _sorted.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsSortingRoot && !UnderSwitchedOffCanvas(canvas))
            {
                _sorted.Add(canvas);
            }
        }

        var order = _sortKeys;
        order.Clear();
        for (var i = 0; i < _sorted.Count; i++)
        {
            var canvas = _sorted[i];
            var root = Canvas.RootOf(canvas.Node) ?? canvas;
            var world = root.RenderMode == CanvasRenderMode.WorldSpace;
            var depth = world && root.Camera is { } camera ? camera.WorldToScreenPoint(canvas.Node.Position).Z : 0f;

            // World canvases first, under the screen ones; among them the farthest first.
            order.Add(((world ? 0 : 1, canvas.SortOrder, -depth, i), canvas));
        }

        // The index ends every key, so no two keys are equal and the order is the same whatever the sort.
        order.Sort(CompareSortKeys);
        for (var i = 0; i < order.Count; i++)
        {
            _sorted[i] = order[i].Canvas;
        }
    }

    private static int CompareSortKeys(((int, int, float, int) Key, Canvas Canvas) a, ((int, int, float, int) Key, Canvas Canvas) b) =>
        a.Key.CompareTo(b.Key);

    /// <summary>A canvas inside a switched-off one is hidden with it, even when it sorts itself.</summary>
    private static bool UnderSwitchedOffCanvas(Canvas canvas)
    {
        for (var node = canvas.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { Enabled: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Collects the graphics at and below a node; <paramref name="parentRect"/> is its parent's rect, if it has one.</summary>
    private void Visit(Node node, GroupState state, Canvas canvas, Canvas root, bool isCanvasNode, Rect? parentRect)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        // One pass over the components: the first live canvas, rect and clip, what the groups make of the state,
        // and which ones are graphics (by index, for up to 64 components; past that all are looked at again).
        Canvas? nested = null;
        RectTransform? rect = null;
        RectClip? clip = null;
        var through = state;
        var graphics = 0UL;
        var components = node.Components;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            // The sealed types first: each is one cheap test, where the graphic base class takes a longer one.
            switch (components[i])
            {
                case RectTransform found:
                    rect ??= found.IsDestroyed ? null : found;
                    break;
                case CanvasGroup group:
                    through = through.Through(group);
                    break;
                case Canvas found:
                    nested ??= found.IsDestroyed ? null : found;
                    break;
                case RectClip found:
                    clip ??= found.IsDestroyed ? null : found;
                    break;
                case Graphic:
                    graphics |= i < 64 ? 1UL << i : 0UL;
                    break;
            }
        }

        // A switched-off canvas hides all it holds; one that sorts itself is drawn in its own turn.
        if (!isCanvasNode && nested is not null && (!nested.Enabled || nested.IsSortingRoot))
        {
            return;
        }

        state = through;
        Rect? ownRect = null;
        if (rect is not null)
        {
            rect.Write(parentRect);
            var local = rect.RectWithin(parentRect);
            ownRect = local;
            ScreenQuad? quad = null;
            var onScreen = true;
            for (var i = 0; i < count; i++)
            {
                if (i < 64 && (graphics & (1UL << i)) == 0)
                {
                    continue;
                }

                if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                {
                    quad ??= rect.ScreenQuadIn(root, local, out onScreen);
                    _entries.Add(new GraphicEntry(graphic, quad.Value, state.Clip, state.Alpha, state.BlocksRaycasts, onScreen, canvas) { LocalRect = local });
                }
            }

            if (clip is { Enabled: true })
            {
                quad ??= rect.ScreenQuadIn(root, local, out onScreen);
                var bounds = onScreen ? quad.Value.Bounds : Rect.Zero;
                state = state with { Clip = state.Clip is { } outer ? outer.Intersect(bounds) : bounds };
            }
        }

        foreach (var child in node.Children)
        {
            Visit(child, state, canvas, root, isCanvasNode: false, ownRect);
        }
    }

    /// <summary>What the canvas groups and clips above a node make of it.</summary>
    private readonly record struct GroupState(float Alpha, bool BlocksRaycasts, Rect? Clip)
    {
        public static GroupState Above(Node node)
        {
            if (node.Parent is null)
            {
                return new GroupState(1f, true, null);
            }

            // From the root down, through the recursion's stack rather than a list made every frame.
            return Above(node.Parent).Through(node.Parent);
        }

        public GroupState Through(Node node)
        {
            var state = this;
            foreach (var component in node.Components)
            {
                if (component is CanvasGroup group)
                {
                    state = state.Through(group);
                }
            }

            return state;
        }

        /// <summary>What one group on the node makes of the state; a switched-off group leaves it as it is.</summary>
        public GroupState Through(CanvasGroup group)
        {
            if (!group.Enabled)
            {
                return this;
            }

            return group.IgnoreParentGroups
                ? this with { Alpha = group.Alpha, BlocksRaycasts = group.BlocksRaycasts }
                : this with { Alpha = Alpha * group.Alpha, BlocksRaycasts = BlocksRaycasts && group.BlocksRaycasts };
        }
    }

    /// <summary>The topmost graphic at a screen point (design units) that takes the pointer, or none.</summary>
    internal GraphicEntry? HitTest(Vector2 point)
    {
        var graphics = CollectGraphics();
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            if (graphics[i].IsHitBy(point))
            {
                return graphics[i];
            }
        }

        return null;
    }
}
