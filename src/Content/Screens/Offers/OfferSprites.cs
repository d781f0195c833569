using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Offers;

/// <summary>The pictures of the rewarded offers and of the gate's timer.</summary>
public static class OfferSprites
{
    /// <summary>Soft golden rays that turn behind a prize.</summary>
    public static Sprite Rays => Sprites.Get("Offers/rays");

    public static Sprite CoinHeap => Sprites.Get("Offers/coin-heap");

    public static Sprite GemHeap => Sprites.Get("Offers/gem-heap");

    /// <summary>The doubling gate: a glowing arch marked x2.</summary>
    public static Sprite Gate => Sprites.Get("Offers/gate");

    public static Sprite Infinity => Sprites.Get("Offers/infinity");

    public static Sprite PillTeal => Sprites.Get("Offers/pill-teal", new System.Numerics.Vector4(46f, 46f, 46f, 46f));

    public static Sprite LifeTrack => Sprites.Get("Offers/life-track", new System.Numerics.Vector4(16f, 14f, 16f, 14f));

    public static Sprite LifeFill => Sprites.Get("Offers/life-fill");

    /// <summary>A play sign on a screen: this press shows an ad.</summary>
    public static Sprite Ad => Sprites.Get("EndScreens/ad");
}
