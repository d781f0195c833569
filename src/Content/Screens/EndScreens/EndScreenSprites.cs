/*
 * Looks up the end screens' pictures by path through Sprites.Get each time a property is read, so
 * this class holds no sprite of its own. LoseScreen and WinScreen pass the results to EndScreenKit
 * or straight into nodes.
 */
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.EndScreens;

/// <summary>The end screens' own pictures.</summary>
public static class EndScreenSprites
{
    public static Sprite RibbonGold => Sprites.Get("EndScreens/ribbon_gold");

    public static Sprite RibbonRed => Sprites.Get("EndScreens/ribbon_red");

    public static Sprite StarOn => Sprites.Get("EndScreens/star_on");

    public static Sprite StarOff => Sprites.Get("EndScreens/star_off");

    public static Sprite Trophy => Sprites.Get("EndScreens/trophy");

    public static Sprite SadBlob => Sprites.Get("EndScreens/blob_sad");

    public static Sprite Ad => Sprites.Get("EndScreens/ad");

    public static Sprite RingTrack => Sprites.Get("EndScreens/ring_track");

    public static Sprite RingFill => Sprites.Get("EndScreens/ring_fill");
}
