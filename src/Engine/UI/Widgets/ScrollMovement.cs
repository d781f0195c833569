namespace Coinmill.Engine.UI;

/// <summary>What a <see cref="ScrollRect"/> does when its content is pulled past an end.</summary>
public enum ScrollMovement
{
    /// <summary>The content goes anywhere.</summary>
    Unrestricted,

    /// <summary>The content stretches past an end while dragged and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}
