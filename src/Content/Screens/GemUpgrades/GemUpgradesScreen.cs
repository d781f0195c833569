using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Coinmill.Content.Screens.GemUpgrades;

/// <summary>
/// The gem upgrades: a violet button on the right edge of the heads-up display, and the modal panel it opens,
/// one row per stat with its value now and after the next purchase, its level and its price in gems.
/// </summary>
public static class GemUpgradesScreen
{
    /// <summary>Above the heads-up display and the hints, below the settings panel.</summary>
    public const int SortOrder = 450;

    public const float ButtonSize = 150f;

    /// <summary>The button's distance from the right edge and from the top of the safe area, below the shop's column.</summary>
    public static readonly Vector2 ButtonInset = new(24f, 640f);

    private const float PanelWidth = 980f;
    private const float RowHeight = 196f;
    private const float RowGap = 18f;

    public static readonly GemUpgradeEntry[] Entries =
    [
        new(GlobalStat.Income, "Income", Sprites.Coin, 2),
        new(GlobalStat.TrapDamage, "Trap damage", Sprites.Saw, 2),
        new(GlobalStat.ClickPower, "Tap power", Sprites.Bolt, 3),
        new(GlobalStat.Luck, "Luck", Icons.Star, 4),
        new(GlobalStat.SpawnRate, "Spawn rate", Sprites.Blob, 5),
    ];

    /// <summary>The panel goes on a canvas of its own under <paramref name="tree"/>; the button into the heads-up display's root.</summary>
    public static GemUpgradesParts Build(Node tree, Node hudRoot)
    {
        var root = Ui.Canvas("GemUpgrades", SortOrder, tree);
        var height = 160f + Entries.Length * (RowHeight + RowGap);
        var modal = root.Modal("GemUpgradesPanel", "Upgrades", PanelWidth, height);
        var rows = new List<MainUpgradeSellector>();
        for (var i = 0; i < Entries.Length; i++)
        {
            rows.Add(GemUpgradeRow.Build(modal.Body, Entries[i], top: 30f + i * (RowHeight + RowGap), RowHeight));
        }

        modal.Root.SetActive(false);
        var panel = root.Add(new MainUpgradePanel { _content = modal.Root });
        modal.Close.OnClick += panel.ClosePannel;
        modal.Dimmer.Node.Add(new Button { TargetGraphic = modal.Dimmer, Transition = ButtonTransition.None }).OnClick += panel.ClosePannel;
        return new GemUpgradesParts(panel, HeadsUpButton(hudRoot));
    }

    private static MainUpgradesUIButton HeadsUpButton(Node hudRoot)
    {
        var button = hudRoot.IconButton("GemUpgradesButton", Sprites.Gem, ButtonLook.Gems, ButtonSize).TopRight(ButtonInset.X, ButtonInset.Y);
        var node = button.Node;
        var lockInfo = node.Icon(Icons.Lock, "LockInfo").Size(64f).BottomRight(-8f, -8f);
        // From the left, pointing right: below the button sits the ad poster, whose badge it would cover.
        var pointer = node.Icon(Icons.Hand, "Pointer").Size(96f).Left(-84f);
        pointer.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        pointer.Pulses(1.15f, 0.5f);
        pointer.SetActive(false);
        var pulser = node.Add(new PulseAnimation { pulseObjects = [node], pulseMinMax = new Vector2(1.2f, 1f) });
        return node.Add(new MainUpgradesUIButton { _mainButton = button, _pointer = pointer, _lockInfo = lockInfo, _pulser = pulser });
    }
}
