namespace Coinmill.Engine.UI;

/// <summary>How an image fills its rect.</summary>
public enum ImageKind
{
    /// <summary>The whole sprite stretched over the rect.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only a part of the sprite is shown, following <see cref="FillMethod"/> and the fill amount.</summary>
    Filled,
}
