namespace Coinmill.Engine;

/// <summary>How a tween repeats.</summary>
public enum LoopType
{
    /// <summary>Every pass plays from the start again.</summary>
    Restart,

    /// <summary>Passes alternate forwards and backwards.</summary>
    Yoyo,

    /// <summary>Every pass starts where the last one ended and moves by the same change again.</summary>
    Incremental,
}
