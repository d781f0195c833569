using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.DeveloperUtilities;

/// <summary>
/// A tool of the developer panel: a canvas that is on once the gate lets the tools on, a button on it that opens
/// and closes the tool's window, and the window itself.
/// </summary>
public abstract class BaseDeveloperTool : Component
{
    public Node? content;
    public required Canvas canvas;
    public required Button toggleConsole;

    protected bool isOpened;

    public bool IsOpened => isOpened;

    public virtual void Show() => canvas.Enabled = true;

    public virtual void Hide() => canvas.Enabled = false;

    public abstract void InitInternal();

    public virtual void TogglePanel()
    {
        isOpened = !isOpened;
        content?.SetActive(isOpened);
    }

    protected override void Start()
    {
        toggleConsole.OnClick += TogglePanel;
        InitInternal();
    }

    protected override void OnDestroy() => toggleConsole.OnClick -= TogglePanel;
}
