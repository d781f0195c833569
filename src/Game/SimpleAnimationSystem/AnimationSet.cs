using Coinmill.Engine;

/// <summary>One tween's length and easing, as scene data sets them.</summary>
[Serializable]
public sealed record AnimationSet
{
    /// <summary>Seconds.</summary>
    public float Duration { get; init; }

    public Curve? Curve { get; init; }
}
