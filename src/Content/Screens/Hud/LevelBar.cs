using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>The level's progress bar: a dark track, a green fill, "412K/1.5M" over it, a coin and a flag at its ends.</summary>
public static class LevelBar
{
    public const float Width = 680f;
    public const float Height = 72f;

    /// <summary>Quick at first, settling at the end: slope 2 at the start, flat at the end.</summary>
    private static Curve EaseOut => new(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    public static LevelProgressBar Build(Node parent)
    {
        var track = parent.Panel("LevelProgress", HudSprites.BarTrack).Size(Width, Height);
        var fill = new Node("Fill", track);
        RectTransform.Of(fill);
        var image = fill.Add(new Image
        {
            Sprite = HudSprites.BarFill,
            Kind = ImageKind.Filled,
            FillMethod = FillMethod.Horizontal,
            FillOrigin = FillOrigin.Left,
            FillAmount = 0f,
            RaycastTarget = false,
        });
        fill.Size(Width - 28f, Height - 22f).Center(0f, 2f);
        var text = track.Label(TextStyles.Price, "", "Amount").Size(Width - 140f, Height - 8f).Center(0f, 2f);
        track.Icon(Sprites.Coin).Size(84f).Left(-34f);
        track.Icon(HudSprites.Flag).Size(84f).Right(-30f);
        return track.Add(new LevelProgressBar
        {
            bar = image,
            _text = text,
            _fillAnim = new AnimationSet { Duration = 0.35f, Curve = EaseOut },
        });
    }
}
