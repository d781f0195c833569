using Coinmill.Engine;

namespace Corvix.UI;

/// <summary>The holder of the persistent interface's main screens.</summary>
public sealed class MenuUI : Component
{
    /// <summary>The level heads-up display.</summary>
    public LevelUI? levelUI;

    /// <summary>The currency counters' texts.</summary>
    public ResourcesUI? coinsUI;

    /// <summary>The settings panel, initialised once the saves are loaded.</summary>
    public BaseSettingsUI? settingsUI;

    public LevelUI? LevelUI => levelUI;

    /// <summary>Wires the settings panel once the saves are loaded.</summary>
    public void Initialize() => settingsUI?.Init();
}
