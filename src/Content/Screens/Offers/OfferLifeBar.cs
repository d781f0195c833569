using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Offers;

/// <summary>A thin gold bar on an offer's card that drains over the offer's life, so the player sees it will go.</summary>
public sealed class OfferLifeBar : Component
{
    public required Image _fill;

    /// <summary>Seconds of game time from full to empty.</summary>
    public float _lifeSeconds = RvOffer.LifeSeconds;

    private float _elapsed;

    public static Node Build(Node card, float width)
    {
        var track = card.Panel("LifeBar", OfferSprites.LifeTrack).Size(width, 24f);
        track.GetComponent<Image>()!.RaycastTarget = false;
        var fillNode = track.Panel("Fill", OfferSprites.LifeFill).Size(width - 8f, 16f).Center(0f, 1f);
        var fill = fillNode.GetComponent<Image>()!;
        fill.Kind = ImageKind.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.RaycastTarget = false;
        track.Add(new OfferLifeBar { _fill = fill });
        return track;
    }

    protected override void OnEnable()
    {
        _elapsed = 0f;
        _fill.FillAmount = 1f;
    }

    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        _fill.FillAmount = Math.Clamp(1f - _elapsed / _lifeSeconds, 0f, 1f);
    }
}
