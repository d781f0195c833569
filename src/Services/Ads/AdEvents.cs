namespace Coinmill.Services.Ads;

/// <summary>
/// The events of one ad format, each with the ad unit it concerns. They are raised on the game's thread, in the
/// service-callback phase of a frame. Not every format raises every event: only rewarded ads grant a reward.
/// </summary>
public sealed class AdEvents
{
    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdError, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdReward, AdInfo>? RewardReceived;

    public void RaiseLoaded(string unit, AdInfo info) => Loaded?.Invoke(unit, info);

    public void RaiseLoadFailed(string unit, AdError error) => LoadFailed?.Invoke(unit, error);

    public void RaiseDisplayFailed(string unit, AdError error, AdInfo info) => DisplayFailed?.Invoke(unit, error, info);

    public void RaiseDisplayed(string unit, AdInfo info) => Displayed?.Invoke(unit, info);

    public void RaiseHidden(string unit, AdInfo info) => Hidden?.Invoke(unit, info);

    public void RaiseRevenuePaid(string unit, AdInfo info) => RevenuePaid?.Invoke(unit, info);

    public void RaiseClicked(string unit, AdInfo info) => Clicked?.Invoke(unit, info);

    public void RaiseRewardReceived(string unit, AdReward reward, AdInfo info) => RewardReceived?.Invoke(unit, reward, info);
}
