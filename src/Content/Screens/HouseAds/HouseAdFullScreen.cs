/*
 * Builds the full-screen ad's node tree and returns the parts that change while an ad runs. Build
 * works from back to front, since later siblings draw over earlier ones: the dim, the label, the
 * countdown and close button, the poster with a page per creative, then the reward bar. Nothing is
 * switched or timed here; HouseAdsScreen hides the root and passes the parts to the presenter,
 * which gets the button presses through PosterButton and CloseButton.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Ads;

namespace Coinmill.Content.Screens.HouseAds;

/// <summary>The full-screen house ad: a dimmed screen, the "Ad" label, a poster, and the countdown or close button.</summary>
internal sealed record HouseAdFullScreen(
    Node Root,
    HouseAdPoster[] Posters,
    Button PosterButton,
    Button CloseButton,
    Node Countdown,
    Image Ring,
    Label Seconds,
    Node RewardBar,
    Image RewardFill,
    Label RewardCaption)
{
    public static HouseAdFullScreen Build(Node canvas)
    {
        var root = canvas.Group("FullScreenAd");

        // The dim takes every press, so nothing of the game under the ad can be touched.
        root.Add(new Image { Color = Palette.Ink.WithAlpha(0.94f) });

        var tag = root.Panel("AdTag", HouseAdLook.Badge).Size(150f, 76f).TopLeft(48f, 64f);
        tag.Label(HouseAdLook.Tag, "Ad");
        root.Label(HouseAdLook.Note, "A house ad for Coinmill", "AdNote").Size(560f, 60f).TopLeft(222f, 72f);

        var countdown = root.Panel("Countdown", HouseAdLook.TimerDisc).Size(128f).TopRight(48f, 48f);
        var ring = Filled(countdown.Icon(HouseAdLook.TimerRing, "Ring").Stretch(), FillMethod.Radial360);
        var seconds = countdown.Label(TextStyles.Heading, "2", "Seconds");

        // Same size and corner as the countdown, so the two overlap exactly and one can take the
        // other's place without a jump.
        var close = root.Panel("Close", HouseAdLook.Close).Size(128f).TopRight(48f, 48f);
        var closeButton = close.Add(new Button());

        var poster = root.Panel("Poster", HouseAdLook.Frame).Size(960f, 1400f).Center(0f, 10f);
        var posterButton = poster.Add(new Button { Transition = ButtonTransition.None });
        var posters = HouseAdCreatives.All.Select(art => new HouseAdPoster(art.CreativeId, Poster(poster, art))).ToArray();

        var (bar, fill, caption) = RewardBarOf(root);
        return new HouseAdFullScreen(root, posters, posterButton, closeButton, countdown, ring, seconds, bar, fill, caption);
    }

    private static Node Poster(Node frame, HouseAdArt art)
    {
        var page = frame.Group(art.CreativeId);
        // The page stacks downwards within the 1400 high frame: the picture ends at 860, the
        // headline runs from 880 to 1000, the line from 1010 to 1140, and Play starts at 1400 - 56
        // - 150 = 1194.
        page.Icon(Sprites.Get(art.Picture), "Picture").Size(880f, 820f).Top(40f);
        page.Label(TextStyles.Title with { Size = 96f }, art.Headline, "Headline").Size(880f, 120f).Top(880f);
        page.Label(HouseAdLook.Line, art.Line, "Line").Size(800f, 130f).Top(1010f);
        var play = page.Panel("Play", Sprites.ButtonGreen).Size(480f, 150f).Bottom(56f);
        play.GetComponent<Image>()!.RaycastTarget = false;
        play.Label(TextStyles.Button with { Size = 56f }, "Play on!");
        return page;
    }

    private static (Node Bar, Image Fill, Label Caption) RewardBarOf(Node root)
    {
        var bar = root.Group("RewardBar").Size(820f, 150f).Bottom(70f);
        var caption = bar.Label(TextStyles.Body with { Wrap = false, BestFit = true, MinSize = 30f }, "", "Caption").Size(820f, 60f).Top(0f);
        var track = bar.Panel("Track", Sprites.Pill).Size(820f, 76f).Bottom(0f);
        // The fill is 20 narrower than its track, which leaves 10 free at either end when it is
        // full.
        var fill = Filled(track.Icon(HouseAdLook.BarFill, "Fill").Size(800f, 52f).Center(0f, 3f), FillMethod.Horizontal);
        return (bar, fill, caption);
    }

    /// <summary>
    /// Turns an icon's image into a gauge, for the ring and the reward bar alike. The node must
    /// already carry an Image, as those made by Icon do. Aspect is let go so that the picture takes
    /// the node's whole rectangle, such as the bar's 800 by 52.
    /// </summary>
    private static Image Filled(Node node, FillMethod method)
    {
        var image = node.GetComponent<Image>()!;
        image.Kind = ImageKind.Filled;
        image.FillMethod = method;
        image.PreserveAspect = false;
        return image;
    }
}
