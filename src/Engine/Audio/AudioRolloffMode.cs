namespace Coinmill.Engine;

/// <summary>How a spatial source grows quieter with distance from the listener.</summary>
public enum AudioRolloffMode
{
    /// <summary>Full level up to the minimum distance, then falling as minimum distance over distance.</summary>
    Logarithmic,

    /// <summary>Full level up to the minimum distance, falling in a straight line to silence at the maximum.</summary>
    Linear,
}
