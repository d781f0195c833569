/*
 * Keeps the sprites and label styles that the banner and the full-screen ad share; the consent
 * popup borrows Line too, so changing that style alters its texts as well. The styles are copies
 * of the common ones, made once, while the sprites are asked for by path on each read.
 */
using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.HouseAds;

/// <summary>The house ads' sprites and text styles.</summary>
internal static class HouseAdLook
{
    /// <summary>Above every other canvas, the level cover included: an ad is the topmost thing on screen.</summary>
    public const int SortOrder = 1100;

    public static readonly LabelStyle Tag = TextStyles.Badge with { Size = 44f, Color = Palette.Ink, OutlineWidth = 0f };

    public static readonly LabelStyle Note = TextStyles.Badge with { Alignment = Alignment.MiddleLeft };

    public static readonly LabelStyle Line = TextStyles.Body with { Size = 44f, Color = Palette.Ink, OutlineWidth = 0f };

    public static readonly LabelStyle BannerLine = TextStyles.Button with { Size = 44f, Color = Palette.Ink, OutlineWidth = 0f, Alignment = Alignment.MiddleLeft };

    /// <summary>
    /// The border of 64 keeps the corners in shape when the frame is stretched to the poster's 960
    /// by 1400.
    /// </summary>
    public static Sprite Frame => Sprites.Get("HouseAds/frame", new Vector4(64f));

    public static Sprite Badge => Sprites.Get("HouseAds/badge", new Vector4(40f));

    public static Sprite Close => Sprites.Get("HouseAds/close");

    public static Sprite TimerDisc => Sprites.Get("HouseAds/timer-disc");

    public static Sprite TimerRing => Sprites.Get("HouseAds/timer-ring");

    public static Sprite Banner => Sprites.Get("HouseAds/banner");

    public static Sprite BarFill => Sprites.Get("HouseAds/bar-fill");
}
