using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI;

/// <summary>A run with one screen-space canvas, and short ways to hang rects and images under it.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        Screen.Reset();
        Run = new TestRun();
        using var scope = Run.Runtime.Enter();
        Canvas = new Node("Canvas").AddComponent<Canvas>();
        Ui = UiSystem.For(Run.Runtime);
    }

    public TestRun Run { get; }

    public Canvas Canvas { get; }

    public UiSystem Ui { get; }

    public Node Root => Canvas.Node;

    /// <summary>A rect under the parent, centred on its anchor point unless told otherwise.</summary>
    public static RectTransform Rect(Node parent, string name, Vector2 size, Vector2? anchored = null, Vector2? anchorMin = null, Vector2? anchorMax = null, Vector2? pivot = null)
    {
        var rect = new Node(name, parent).AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin ?? new Vector2(0.5f);
        rect.AnchorMax = anchorMax ?? anchorMin ?? new Vector2(0.5f);
        rect.Pivot = pivot ?? new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = anchored ?? Vector2.Zero;
        return rect;
    }

    /// <summary>An image of the given size whose centre sits at a screen point, directly under the parent.</summary>
    public Image ImageAt(Node parent, string name, Vector2 center, Vector2 size)
    {
        var rect = Rect(parent, name, size, anchorMin: Vector2.Zero);
        rect.Node.Position = new Vector3(center, 0f);
        return rect.Node.AddComponent<Image>();
    }

    public Image ImageAt(string name, Vector2 center, Vector2 size) => ImageAt(Root, name, center, size);

    /// <summary>Steps frames with the run current.</summary>
    public void Step(int frames = 1) => Run.Step(frames);

    public Runtime.RunScope Enter() => Run.Runtime.Enter();

    public void Dispose()
    {
        Run.Dispose();
        Screen.Reset();
    }
}
