using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.Settings;

/// <summary>
/// The settings of the persistent interface: the gear button in the top-left corner of the heads-up display, and
/// the panel it opens over a dimmed screen, with the sound and vibration switches.
/// </summary>
public static class SettingsScreen
{
    /// <summary>Above the heads-up display and the hints, below the no-network card and the cover.</summary>
    public const int SortOrder = 500;

    /// <summary>The gear button's side and its distance from the screen's top-left corner.</summary>
    public const float ButtonSize = 132f;
    public static readonly Vector2 ButtonInset = new(36f, 36f);

    private const float PanelWidth = 860f;
    private const float RowHeight = 150f;

    /// <summary>
    /// The full panel form, the one the game places. The gear goes into the heads-up display's slot for it when
    /// one is given, else into the top-left corner of the screen.
    /// </summary>
    public static SettingsPanelUI Build(Node canvas, Node? buttonSlot = null, bool showPrivacyPolicyButton = false)
    {
        var root = Ui.Canvas("Settings", SortOrder, canvas);
        var gear = buttonSlot is null ? GearButton(root) : SlotGearButton(buttonSlot);

        var height = showPrivacyPolicyButton ? 690f : 520f;
        var panel = root.Modal("SettingsPanel", "Settings", PanelWidth, height, animated: false);

        // Closed from the first frame: invisible and letting every press through until it is opened.
        panel.Group.Alpha = 0f;
        panel.Group.Interactable = false;
        panel.Group.BlocksRaycasts = false;
        panel.Dimmer.Color = panel.Dimmer.Color.WithAlpha(0f);

        var (soundButton, sound) = SwitchRow(panel.Body, "Sound", "Sound", top: 20f, KitSprites.SoundSwitchOn);
        var (vibrationButton, vibration) = SwitchRow(panel.Body, "Vibration", "Vibration", top: 40f + RowHeight, KitSprites.VibrationSwitchOn);

        var links = panel.Body.Group("Links").Size(PanelWidth - 96f, 130f).Bottom(8f);
        var privacy = links.TextButton("PrivacyPolicy", "Privacy policy", ButtonLook.Info, 360f, 130f).Left(0f);
        var restore = links.TextButton("RestorePurchases", "Restore purchases", ButtonLook.Info, 360f, 130f).Right(0f);

        var settings = root.Add(new SettingsPanelUI
        {
            showSoundButton = true,
            showVibrationButton = true,
            showPrivacyPolicyButton = showPrivacyPolicyButton,
            showRestorePurchasesButton = false,
            settingsButton = gear,
            soundButton = soundButton,
            vibrationButton = vibrationButton,
            sound = sound,
            vibration = vibration,
            background = panel.Dimmer,
            soundOn = KitSprites.SoundSwitchOn,
            soundOff = KitSprites.SoundSwitchOff,
            vibrationOn = KitSprites.VibrationSwitchOn,
            vibrationOff = KitSprites.VibrationSwitchOff,
            content = panel.Group,
            settingsHolder = panel.Holder,
            closeSettingsButton = panel.Close,
            restorePurchasesButton = restore,
            privacyPolicyButton = privacy,
        });
        settings.OnValidate();
        return settings;
    }

    /// <summary>
    /// The compact form: the sound and vibration buttons fade in on a strip below the gear. Nothing in the game
    /// places it; it is here for a screen that wants the switches without a panel.
    /// </summary>
    public static SettingsUI BuildCompact(Node canvas)
    {
        var root = Ui.Canvas("Settings", SortOrder, canvas);
        var gear = GearButton(root);

        const float stripWidth = 150f;
        var strip = root.Panel("Strip", Sprites.Pill).Size(stripWidth, 318f)
            .TopLeft(ButtonInset.X + (ButtonSize - stripWidth) / 2f, ButtonInset.Y + ButtonSize + 14f);
        var background = strip.GetComponent<Image>()!;
        background.RaycastTarget = false;
        background.Color = background.Color.WithAlpha(0f);

        var soundButton = strip.IconButton("Sound", Icons.SoundOn, ButtonLook.Info, 120f).Top(22f);
        var vibrationButton = strip.IconButton("Vibration", Icons.VibrationOn, ButtonLook.Info, 120f).Top(166f);
        var sound = IconOf(soundButton);
        var vibration = IconOf(vibrationButton);
        foreach (var image in new[] { sound, vibration, soundButton.Node.GetComponent<Image>()!, vibrationButton.Node.GetComponent<Image>()! })
        {
            image.Color = image.Color.WithAlpha(0f);
        }

        soundButton.Node.SetActive(false);
        vibrationButton.Node.SetActive(false);

        var settings = root.Add(new SettingsUI
        {
            showSoundButton = true,
            showVibrationButton = true,
            settingsButton = gear,
            soundButton = soundButton,
            vibrationButton = vibrationButton,
            sound = sound,
            vibration = vibration,
            background = background,
            soundOn = Icons.SoundOn,
            soundOff = Icons.SoundOff,
            vibrationOn = Icons.VibrationOn,
            vibrationOff = Icons.VibrationOff,
        });
        settings.OnValidate();
        return settings;
    }

    private static Button SlotGearButton(Node slot)
    {
        var size = RectTransform.Of(slot).SizeDelta;
        return slot.IconButton("SettingsButton", Icons.Settings, ButtonLook.Info, MathF.Min(size.X, size.Y)).Center();
    }

    private static Button GearButton(Node root) =>
        root.IconButton("SettingsButton", Icons.Settings, ButtonLook.Info, ButtonSize).TopLeft(ButtonInset.X, ButtonInset.Y);

    /// <summary>A row with its name on the left and its switch on the right.</summary>
    private static (Button Button, Image Face) SwitchRow(Node body, string name, string caption, float top, Sprite face)
    {
        var row = body.Row(name, top, RowHeight);
        row.Label(TextStyles.RowName, caption, "Name").Size(420f, 90f).Left(44f);
        var toggle = row.Toggle("Switch", face, 200f);
        toggle.Button.Node.Right(30f);
        return (toggle.Button, toggle.Face);
    }

    private static Image IconOf(Button button) => button.Node.Children[0].GetComponent<Image>()!;
}
