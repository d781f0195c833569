/*
 * Each property asks Sprites.Get for its picture when read, not at class load; both stars come
 * from the EndScreens folder rather than Rate.
 */
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Rate;

/// <summary>The rate dialog's own pictures.</summary>
public static class RateSprites
{
    public static Sprite StarFull => Sprites.Get("EndScreens/star_on");

    public static Sprite StarEmpty => Sprites.Get("EndScreens/star_off");

    public static Sprite Glow => Sprites.Get("Rate/glow");

    public static Sprite Glint => Sprites.Get("Rate/glint");

    public static Sprite HappyBlob => Sprites.Get("Rate/heart_blob");
}
