using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Tests.UI.Widgets;

/// <summary>
/// A 600 × 800 scroll view in the middle of the screen (x 240 to 840, y 560 to 1360) over a list of twelve
/// 200-unit rows, each a button, anchored at the content's top.
/// </summary>
internal sealed class ScrollFixture : IDisposable
{
    public const float ViewTop = 1360f;
    public const float Row = 200f;

    public ScrollFixture(ScrollMovement movement = ScrollMovement.Elastic, int rows = 12)
    {
        Ui = new UiFixture();
        using var scope = Ui.Enter();
        var view = UiFixture.Rect(Ui.Root, "Shop", new Vector2(600f, 800f));
        view.Node.AddComponent<Image>().Color = Color.Clear;
        Content = UiFixture.Rect(view.Node, "Content", new Vector2(0f, rows * Row), anchorMin: new Vector2(0f, 1f), anchorMax: Vector2.One, pivot: new Vector2(0.5f, 1f));
        for (var i = 0; i < rows; i++)
        {
            var row = UiFixture.Rect(Content.Node, $"Row{i}", new Vector2(500f, Row - 20f), new Vector2(0f, -i * Row), anchorMin: new Vector2(0.5f, 1f), pivot: new Vector2(0.5f, 1f));
            row.Node.AddComponent<Image>();
            var button = row.Node.AddComponent<Button>();
            var name = row.Node.Name;
            button.OnClick += () => Clicks.Add(name);
            Rows.Add(row);
        }

        Scroll = view.Node.Add(new ScrollRect { Content = Content, MovementType = movement });
        Scroll.OnValueChanged += Changes.Add;
        Ui.Step();
    }

    public UiFixture Ui { get; }

    public ScrollRect Scroll { get; }

    public RectTransform Content { get; }

    public List<RectTransform> Rows { get; } = [];

    public List<string> Clicks { get; } = [];

    public List<Vector2> Changes { get; } = [];

    public PointerInput Pointer => Ui.Ui.Pointer;

    /// <summary>How far the content has been scrolled up from its top end.</summary>
    public float Scrolled => Content.AnchoredPosition.Y;

    /// <summary>The screen y of a row's top edge.</summary>
    public float TopOf(int row) => Rows[row].ScreenRect.YMax;

    /// <summary>Down at a point, moved by the offset over as many frames, and up, with the frames stepped.</summary>
    public void DragOverFrames(Vector2 from, Vector2 offset, int frames)
    {
        Pointer.Down(from);
        Ui.Step();
        for (var i = 1; i <= frames; i++)
        {
            Pointer.MoveTo(from + (offset * i / frames));
            Ui.Step();
        }

        Pointer.Up();
        Ui.Step();
    }

    public void Dispose() => Ui.Dispose();
}
