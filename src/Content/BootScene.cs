using Coinmill.Content.Screens;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;

namespace Coinmill.Content;

/// <summary>The first scene: the persistent interface tree, kept across every level load.</summary>
public static class BootScene
{
    public static void Build()
    {
        var hud = Ui.Canvas("HUD", sortOrder: 10);
        UpgradeBar.Build(hud);
        Node.KeepAcrossLoads(hud);
    }
}
