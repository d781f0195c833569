namespace Coinmill.Services.Ads;

/// <summary>The house ad that fills the screen now. Its clock is real time: game time stands still meanwhile.</summary>
public sealed class HouseAdShow
{
    private readonly HouseAdSdk _sdk;

    internal HouseAdShow(HouseAdSdk sdk, AdFormat format, string unit, AdInfo info, double shownAt)
    {
        _sdk = sdk;
        Format = format;
        Unit = unit;
        Info = info;
        ShownAt = shownAt;
    }

    public AdFormat Format { get; }

    public string Unit { get; }

    public AdInfo Info { get; }

    /// <summary>Real seconds of the run when the ad came on screen.</summary>
    public double ShownAt { get; }

    public bool RewardGranted { get; internal set; }

    public float Elapsed => (float)(_sdk.Now - ShownAt);

    /// <summary>Seconds counted down on screen: to the reward of a rewarded ad, to the close button of the others.</summary>
    public float CountdownSeconds => Format == AdFormat.Rewarded ? HouseAdSdk.RewardSeconds : HouseAdSdk.ClosableAfterSeconds;

    public float Remaining => MathF.Max(0f, CountdownSeconds - Elapsed);

    /// <summary>A rewarded ad can always be closed, forfeiting the reward before the countdown ends.</summary>
    public bool CanClose => Format == AdFormat.Rewarded || Elapsed >= HouseAdSdk.ClosableAfterSeconds;

    public bool Close() => _sdk.Close();
}
