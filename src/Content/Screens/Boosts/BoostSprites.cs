/*
 * Looks pictures up by path through Sprites on every read, keeping no reference here; Ad comes
 * from the EndScreens folder.
 */
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Boosts;

/// <summary>The boost buttons' own pictures.</summary>
public static class BoostSprites
{
    public static Sprite Coins => Sprites.Get("Boosts/coins");

    public static Sprite Speed => Sprites.Get("Boosts/speed");

    public static Sprite Infinity => Sprites.Get("Boosts/infinity");

    public static Sprite Ad => Sprites.Get("EndScreens/ad");
}
