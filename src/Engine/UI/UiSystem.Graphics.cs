using System.Numerics;

namespace Coinmill.Engine.UI;

public sealed partial class UiSystem
{
    private readonly List<Canvas> _sorted = [];
    private readonly List<GraphicEntry> _entries = [];
    private readonly Dictionary<Canvas, (int Mode, int Sort, float Depth, int Index)> _sortKeys = [];
    private Comparison<Canvas>? _compareCanvases;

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
            Visit(canvas.Node, GroupState.Above(canvas.Node), canvas, root, isCanvasNode: true);
        }

        return _entries;
    }

    /// <summary>Rebuilds the draw list from the current state of every canvas.</summary>
    public void Draw()
    {
        CollectGraphics();
        DrawList.Clear();
        foreach (var entry in _entries)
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
            order[canvas] = (world ? 0 : 1, canvas.SortOrder, -depth, i);
        }

        _sorted.Sort(_compareCanvases ??= (a, b) => _sortKeys[a].CompareTo(_sortKeys[b]));
    }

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

    private void Visit(Node node, GroupState state, Canvas canvas, Canvas root, bool isCanvasNode)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        // A switched-off canvas hides all it holds; one that sorts itself is drawn in its own turn.
        if (!isCanvasNode && node.GetComponent<Canvas>() is { } nested && (!nested.Enabled || nested.IsSortingRoot))
        {
            return;
        }

        state = state.Through(node);
        var rect = node.GetComponent<RectTransform>();
        if (rect is not null)
        {
            rect.Write();
            ScreenQuad? quad = null;
            var onScreen = true;
            foreach (var component in node.Components)
            {
                if (component is Graphic { IsActiveAndEnabled: true } graphic)
                {
                    quad ??= rect.ScreenQuadIn(root, out onScreen);
                    _entries.Add(new GraphicEntry(graphic, quad.Value, state.Clip, state.Alpha, state.BlocksRaycasts, onScreen, canvas));
                }
            }

            if (node.GetComponent<RectClip>() is { Enabled: true })
            {
                quad ??= rect.ScreenQuadIn(root, out onScreen);
                var bounds = onScreen ? quad.Value.Bounds : Rect.Zero;
                state = state with { Clip = state.Clip is { } outer ? outer.Intersect(bounds) : bounds };
            }
        }

        foreach (var child in node.Children)
        {
            Visit(child, state, canvas, root, isCanvasNode: false);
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
                if (component is CanvasGroup { Enabled: true } group)
                {
                    state = group.IgnoreParentGroups
                        ? state with { Alpha = group.Alpha, BlocksRaycasts = group.BlocksRaycasts }
                        : state with { Alpha = state.Alpha * group.Alpha, BlocksRaycasts = state.BlocksRaycasts && group.BlocksRaycasts };
                }
            }

            return state;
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
