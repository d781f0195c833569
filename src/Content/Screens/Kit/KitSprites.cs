/*
 * Looks up the kit's pictures by path, some with a Vector4 of edge sizes, and maps each button
 * look to a face for the Ui builders.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Kit;

/// <summary>The kit's pieces: button faces by their meaning, the title ribbon, switches, rows, badges and dividers.</summary>
public static class KitSprites
{
    /// <summary>
    /// Modal takes the ribbon's height from this sprite's own size and varies only the width.
    /// </summary>
    public static Sprite Ribbon => Sprites.Get("Kit/ribbon", new Vector4(110f, 0f, 110f, 0f));

    /// <summary>A light row on a panel's paper.</summary>
    public static Sprite Row => Sprites.Get("Kit/row", new Vector4(40f, 40f, 40f, 40f));

    public static Sprite Divider => Sprites.Get("Kit/divider", new Vector4(7f, 0f, 7f, 0f));

    public static Sprite Badge => Sprites.Get("Kit/badge");

    /// <summary>
    /// Ui.Toggle sizes its node from the face it is built with, so the on and off pictures need
    /// matching proportions to swap without distortion.
    /// </summary>
    public static Sprite ToggleOn => Sprites.Get("Kit/toggle_on");

    public static Sprite ToggleOff => Sprites.Get("Kit/toggle_off");

    public static Sprite SoundSwitchOn => Sprites.Get("Kit/switch_sound_on");

    public static Sprite SoundSwitchOff => Sprites.Get("Kit/switch_sound_off");

    public static Sprite VibrationSwitchOn => Sprites.Get("Kit/switch_vibration_on");

    public static Sprite VibrationSwitchOff => Sprites.Get("Kit/switch_vibration_off");

    /// <summary>
    /// Info has no arm of its own: it falls to the default, as would a look added without an arm,
    /// which shows blue instead of throwing.
    /// </summary>
    public static Sprite Button(ButtonLook look) => look switch
    {
        ButtonLook.Buy => Sprites.ButtonGreen,
        ButtonLook.Cannot => Sprites.ButtonGrey,
        ButtonLook.Coins => Sprites.ButtonGold,
        ButtonLook.Gems => Sprites.ButtonViolet,
        ButtonLook.Tickets => Sprites.ButtonOrange,
        ButtonLook.Danger => Sprites.ButtonRed,
        _ => Sprites.ButtonBlue,
    };
}
