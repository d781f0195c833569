namespace Coinmill.Services.Ads;

/// <summary>How the house ads of one format answer: a test turns these to make them slow, empty or broken.</summary>
public sealed class HouseAdBehaviour
{
    /// <summary>Real seconds from a load to its answer.</summary>
    public float LoadSeconds { get; set; } = 0.4f;

    /// <summary>When set, every load fails with this code; <see cref="AdErrorCode.NoFill"/> is an empty waterfall.</summary>
    public AdErrorCode? FailLoadWith { get; set; }

    /// <summary>When set, a loaded ad fails as it is shown.</summary>
    public bool FailDisplay { get; set; }

    /// <summary>US dollars reported for one impression; house ads earn nothing.</summary>
    public double Revenue { get; set; }
}
