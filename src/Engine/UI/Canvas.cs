using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// The root of an interface tree. A screen-space canvas covers the design screen, so the world position of any
/// node under it is its screen point in design units. A world-space canvas is a rect in the 3D world whose
/// points reach the screen through <see cref="WorldCamera"/> (or the interface's default camera).
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpace;

    /// <summary>Canvases with a higher order draw on top and are hit first. World-space canvases draw under screen-space ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>For a canvas inside another: draw as a canvas of its own with its own <see cref="SortOrder"/>.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>
    /// The camera a world-space canvas is seen through; none uses <see cref="UiSystem.WorldCamera"/>, and failing
    /// that the main camera.
    /// </summary>
    public IWorldToScreen? WorldCamera { get; set; }

    public RectTransform RectTransform => RectTransform.Of(Node);

    internal bool LayoutDirty { get; set; } = true;

    /// <summary>A canvas that draws as its own batch: not inside another, or sorting on its own.</summary>
    public bool IsSortingRoot => OverrideSorting || Node.Parent?.GetComponentInParent<Canvas>() is null;

    internal IWorldToScreen? Camera =>
        WorldCamera
        ?? (Runtime.Current is { } run ? UiSystem.For(run).WorldCamera : null)
        ?? (MainCameraProjection.IsAvailable ? MainCameraProjection.Instance : null);

    /// <summary>The outermost canvas above a node: it decides how the node's points reach the screen.</summary>
    public static Canvas? RootOf(Node node)
    {
        Canvas? root = null;
        for (var current = node; current is not null; current = current.Parent)
        {
            if (current.GetComponent<Canvas>() is { } canvas)
            {
                root = canvas;
            }
        }

        return root;
    }

    /// <summary>A world point as a screen point in design units. <paramref name="visible"/> is false behind the camera.</summary>
    public static Vector2 Project(Canvas? root, Vector3 world, out bool visible)
    {
        if (root is { RenderMode: CanvasRenderMode.WorldSpace })
        {
            if (root.Camera is not { } camera)
            {
                visible = false;
                return new Vector2(world.X, world.Y);
            }

            var screen = camera.WorldToScreenPoint(world);
            visible = screen.Z > 0f;
            return new Vector2(screen.X, screen.Y);
        }

        visible = true;
        return new Vector2(world.X, world.Y);
    }

    protected internal override void Awake() => FitScreen();

    protected internal override void OnEnable()
    {
        UiSystem.For(Runtime.RequireCurrent()).Register(this);
        LayoutDirty = true;
    }

    protected internal override void OnDisable() => UiSystem.For(Runtime.RequireCurrent()).Unregister(this);

    /// <summary>An outermost screen-space canvas is sized and placed over the whole screen.</summary>
    internal void FitScreen()
    {
        if (RenderMode != CanvasRenderMode.ScreenSpace || Node.Parent?.GetComponentInParent<Canvas>() is not null)
        {
            return;
        }

        var rect = RectTransform;
        var size = UI.Screen.Size;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = size * 0.5f;
    }
}
