namespace Coinmill.Engine.UI;

public sealed partial class UiSystem
{
    // Layout sets rects, which would mark their trees dirty again.
    [ThreadStatic] private static bool _layingOut;

    // Set when a tree with a canvas inside it changed with no canvas above: every canvas is laid out again.
    private bool _everyCanvasDirty = true;

    /// <summary>
    /// Marks the layout of the canvas above a node for a rebuild in this frame's Layout phase, when anything
    /// lays the node out: a layout controller on it or above it. A counter's text or a pulsing card with none
    /// above it costs no layout.
    /// </summary>
    public static void MarkLayoutDirty(Node node)
    {
        if (!_layingOut && LaidOutCanvas(node) is { } canvas)
        {
            canvas.LayoutDirty = true;
        }
    }

    /// <summary>The outermost canvas above the node, when a layout controller sits on the way up to it.</summary>
    private static Canvas? LaidOutCanvas(Node node)
    {
        Canvas? root = null;
        var controlled = false;
        for (var current = node; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
            {
                if (component is Canvas canvas)
                {
                    root = canvas;
                }
                else if (component is ILayoutController)
                {
                    controlled = true;
                }
            }
        }

        return controlled ? root : null;
    }

    /// <summary>
    /// A node was added, removed, moved or switched on or off. A change outside every canvas (an enemy walking
    /// out of its pool, say) needs no layout, unless a canvas sits inside it.
    /// </summary>
    private void TreeChanged(Node node)
    {
        if (Canvas.RootOf(node) is not null)
        {
            MarkLayoutDirty(node);
        }
        else if (HoldsLiveCanvas(node))
        {
            _everyCanvasDirty = true;
        }
    }

    /// <summary>
    /// Whether a live canvas sits at or below the node. Walking up from the few live canvases is far cheaper
    /// than searching a big subtree (an enemy going back to its pool); a canvas that is off needs no layout,
    /// and it is laid out anyway when it comes on.
    /// </summary>
    private bool HoldsLiveCanvas(Node node)
    {
        foreach (var canvas in _canvases)
        {
            for (var current = canvas.Node; current is not null; current = current.Parent)
            {
                if (ReferenceEquals(current, node))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Lays out a rect's subtree at once: what a list needs before it scrolls to an item in it.</summary>
    public static void ForceRebuild(RectTransform rect) => LayoutPass.Run(rect);

    /// <summary>The Layout phase: fits screen canvases, writes every rect, and lays out the trees that changed.</summary>
    public void LayOut()
    {
        var hierarchyChanged = _everyCanvasDirty;
        _everyCanvasDirty = false;
        foreach (var canvas in _canvases)
        {
            if (Canvas.RootOf(canvas.Node) != canvas)
            {
                continue;
            }

            canvas.FitScreen();
            canvas.RectTransform.SyncShownTree();
            if (hierarchyChanged)
            {
                canvas.LayoutDirty = true;
            }
        }

        LayOutDirty();
    }

    /// <summary>Lays out now every canvas tree marked dirty.</summary>
    public void LayOutDirty()
    {
        foreach (var canvas in _canvases)
        {
            if (canvas.LayoutDirty && Canvas.RootOf(canvas.Node) == canvas)
            {
                canvas.LayoutDirty = false;
                LayoutPass.Run(canvas.RectTransform);
            }
        }
    }

    /// <summary>
    /// One layout of a subtree: preferred widths from the leaves up, widths set from the top down, then the
    /// same for heights, so that wrapped text knows its width before it says how tall it is.
    /// </summary>
    private static class LayoutPass
    {
        public static void Run(RectTransform top)
        {
            var outer = _layingOut;
            _layingOut = true;
            try
            {
                Calculate(top.Node, vertical: false);
                Apply(top.Node, vertical: false);
                Calculate(top.Node, vertical: true);
                Apply(top.Node, vertical: true);
            }
            finally
            {
                _layingOut = outer;
            }

            top.SyncTree();
        }

        private static void Calculate(Node node, bool vertical)
        {
            if (!node.ActiveInHierarchy)
            {
                return;
            }

            foreach (var child in node.Children)
            {
                Calculate(child, vertical);
            }

            foreach (var component in node.Components)
            {
                if (component is ILayoutElement element && component.Enabled)
                {
                    if (vertical)
                    {
                        element.CalculateLayoutVertical();
                    }
                    else
                    {
                        element.CalculateLayoutHorizontal();
                    }
                }
            }
        }

        private static void Apply(Node node, bool vertical)
        {
            if (!node.ActiveInHierarchy)
            {
                return;
            }

            // A node sizes itself before it places its children.
            foreach (var component in node.Components)
            {
                if (component is ContentSizeFitter { Enabled: true } fitter)
                {
                    Set(fitter, vertical);
                }
            }

            foreach (var component in node.Components)
            {
                if (component is ILayoutController controller and not ContentSizeFitter && component.Enabled)
                {
                    Set(controller, vertical);
                }
            }

            foreach (var child in node.Children)
            {
                Apply(child, vertical);
            }
        }

        private static void Set(ILayoutController controller, bool vertical)
        {
            if (vertical)
            {
                controller.SetLayoutVertical();
            }
            else
            {
                controller.SetLayoutHorizontal();
            }
        }
    }
}
