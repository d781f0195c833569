using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Services.DebugConsole;

/// <summary>
/// Draws the debug console: a window over the game with the latest log lines in a scroll view, newest at the
/// bottom, coloured by their level. The screen is built by the game's content; this fills and follows it.
/// </summary>
public sealed class DebugConsolePresenter : Component
{
    /// <summary>The most lines the view holds at once; older ones are in the console but not drawn.</summary>
    public const int ShownLines = 120;

    public required Node panel;
    public required ScrollRect scroll;

    /// <summary>The scroll view's content, laid out top to bottom.</summary>
    public required RectTransform lines;

    /// <summary>An inactive label that every line is copied from.</summary>
    public required Label lineTemplate;

    public required Button closeButton;
    public required Button clearButton;

    public required Color debugColor;
    public required Color warningColor;
    public required Color errorColor;

    private readonly List<Label> _shown = [];
    private int _drawnVersion = -1;

    public bool IsShown => panel.ActiveSelf;

    public void ShowPanel()
    {
        panel.SetActive(true);
        Redraw();
        ScrollToNewest();
    }

    public void HidePanel()
    {
        panel.SetActive(false);
        DebugConsole.HidePanel();
    }

    protected override void Awake()
    {
        DebugConsole.PanelShown += ShowPanel;
        closeButton.OnClick += HidePanel;
        clearButton.OnClick += DebugConsole.Clear;
    }

    protected override void OnDestroy()
    {
        DebugConsole.PanelShown -= ShowPanel;
        closeButton.OnClick -= HidePanel;
        clearButton.OnClick -= DebugConsole.Clear;
    }

    protected override void Update()
    {
        if (!IsShown || _drawnVersion == DebugConsole.Version)
        {
            return;
        }

        // Follow the newest line unless the reader has scrolled up to an older one.
        var following = scroll.NormalizedPosition.Y <= 0.01f;
        Redraw();
        if (following)
        {
            ScrollToNewest();
        }
    }

    private void Redraw()
    {
        _drawnVersion = DebugConsole.Version;
        var all = DebugConsole.Lines;
        var skip = Math.Max(0, all.Count - ShownLines);
        var index = 0;
        foreach (var line in all.Skip(skip))
        {
            var label = LabelAt(index++);
            label.Text = string.Create(CultureInfo.InvariantCulture, $"[{line.Time:0.0}] {line.Text}");
            label.Color = line.Level switch
            {
                LogLevel.Warning => warningColor,
                LogLevel.Error or LogLevel.Exception => errorColor,
                _ => debugColor,
            };
        }

        for (var i = index; i < _shown.Count; i++)
        {
            _shown[i].Node.SetActive(false);
        }
    }

    private Label LabelAt(int index)
    {
        while (_shown.Count <= index)
        {
            var copy = Node.Instantiate(lineTemplate.Node, lines.Node);
            _shown.Add(copy.GetComponent<Label>()!);
        }

        var label = _shown[index];
        label.Node.SetActive(true);
        return label;
    }

    private void ScrollToNewest()
    {
        UiSystem.For(Runtime.RequireCurrent()).LayOut();
        scroll.NormalizedPosition = new System.Numerics.Vector2(scroll.NormalizedPosition.X, 0f);
        scroll.StopMovement();
    }
}
