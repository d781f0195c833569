using Coinmill.Services.DebugConsole;

namespace Corvix.DeveloperUtilities;

/// <summary>
/// Opens the in-game debug console. The developer panel's gate already guards it, so the console is asked to show
/// its log straight away; this tool never hides it, the console's own close button does.
/// </summary>
public sealed class DebugConsoleEnabler : BaseDeveloperTool
{
    public override void InitInternal()
    {
    }

    public override void TogglePanel()
    {
        isOpened = !isOpened;
        DebugConsole.ShowPanel();
    }
}
