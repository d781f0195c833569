namespace Coinmill.Content.Screens.Cover;

/// <summary>The nine looks of the level-change cover, named after the look each one builds.</summary>
public enum CoverLook
{
    /// <summary>Violet and plum tiles with gold dots, in a wave from a random point.</summary>
    WaveSquare,

    /// <summary>Gold coins and green jelly dots that pop in at random.</summary>
    RandomSquare,

    /// <summary>A plum fade with a turning ring of gold around the blob.</summary>
    BlackScreen,

    /// <summary>Candy stripes with sprinkles that fade in while drifting.</summary>
    Scrolling,

    /// <summary>Rings of colour that bloom out from the blob, and close back onto it.</summary>
    Circle,

    /// <summary>A stage curtain that closes from both sides.</summary>
    Cloud,

    /// <summary>Bubbles of every colour that pop up one after another.</summary>
    LogosScale,

    /// <summary>A violet jelly that drips down over the screen and slides on out below.</summary>
    UpToDown,

    /// <summary>Bands of violet, gold, green and plum that wipe across from alternate sides.</summary>
    Wave,
}
