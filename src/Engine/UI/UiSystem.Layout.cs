namespace Coinmill.Engine.UI;

public sealed partial class UiSystem
{
    // Layout sets rects, which would mark their trees dirty again.
    [ThreadStatic] private static bool _layingOut;

    private int _hierarchyVersion = -1;

    /// <summary>Marks the layout of the canvas above a node for a rebuild in this frame's Layout phase.</summary>
    public static void MarkLayoutDirty(Node node)
    {
        if (!_layingOut && Canvas.RootOf(node) is { } canvas)
        {
            canvas.LayoutDirty = true;
        }
    }

    /// <summary>Lays out a rect's subtree at once: what a list needs before it scrolls to an item in it.</summary>
    public static void ForceRebuild(RectTransform rect) => LayoutPass.Run(rect);

    /// <summary>The Layout phase: fits screen canvases, writes every rect, and lays out the trees that changed.</summary>
    public void LayOut()
    {
        var hierarchyChanged = Runtime.HierarchyVersion != _hierarchyVersion;
        _hierarchyVersion = Runtime.HierarchyVersion;
        foreach (var canvas in _canvases)
        {
            if (Canvas.RootOf(canvas.Node) != canvas)
            {
                continue;
            }

            canvas.FitScreen();
            canvas.RectTransform.SyncTree();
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
