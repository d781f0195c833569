using Coinmill.Engine;
using Corvix.Helpers;

namespace Corvix.DeveloperUtilities;

/// <summary>The developer panel: its gate, and the tools that the gate lets on until it is closed again.</summary>
public sealed class DeveloperPanel : Component
{
    public required AccessPanel accessPanel;
    public List<BaseDeveloperTool> developerTools = [];

    /// <summary>Shows the gate; it never hides it.</summary>
    public void TogglePanel() => accessPanel.content.SetActive();

    public void ShowTools()
    {
        foreach (var tool in developerTools)
        {
            tool.Show();
        }
    }

    public void HideTools()
    {
        foreach (var tool in developerTools)
        {
            tool.Hide();
        }
    }

    protected override void Start()
    {
        accessPanel.OnAccessGranted += ShowTools;
        accessPanel.OnExit += HideTools;
    }

    protected override void OnDestroy()
    {
        accessPanel.OnAccessGranted -= ShowTools;
        accessPanel.OnExit -= HideTools;
    }
}
