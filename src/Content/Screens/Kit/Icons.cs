using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Kit;

/// <summary>
/// The interface's icons. The white ones sit on coloured button faces; the coloured ones stand on their own.
/// </summary>
public static class Icons
{
    public static Sprite Settings => Sprites.Get("Icons/settings");

    public static Sprite Close => Sprites.Get("Icons/close");

    public static Sprite SoundOn => Sprites.Get("Icons/sound-on");

    public static Sprite SoundOff => Sprites.Get("Icons/sound-off");

    public static Sprite VibrationOn => Sprites.Get("Icons/vibration-on");

    public static Sprite VibrationOff => Sprites.Get("Icons/vibration-off");

    public static Sprite Shop => Sprites.Get("Icons/shop");

    public static Sprite NoAds => Sprites.Get("Icons/no-ads");

    public static Sprite Restart => Sprites.Get("Icons/restart");

    public static Sprite Star => Sprites.Get("Icons/star");

    public static Sprite Lock => Sprites.Get("Icons/lock");

    /// <summary>The hints' pointing hand; its finger tip is at the top, a little left of the middle.</summary>
    public static Sprite Hand => Sprites.Get("Icons/hand");

    /// <summary>The ring that spreads under a tapping finger.</summary>
    public static Sprite Ripple => Sprites.Get("Icons/ripple");

    public static Sprite Arrow => Sprites.Get("Icons/arrow");

    public static Sprite Check => Sprites.Get("Icons/check");

    public static Sprite Coin => Sprites.Coin;

    public static Sprite Gem => Sprites.Gem;

    public static Sprite Ticket => Sprites.Ticket;
}
