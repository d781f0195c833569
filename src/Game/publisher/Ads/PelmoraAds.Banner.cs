namespace PelmoraSpace;

public sealed partial class PelmoraAds
{
    /// <summary>Asks for the banner: nothing while ad-free; before the banner can be made, the ask is remembered.</summary>
    public static void ShowBanner()
    {
        if (PelmoraManager.noAds)
        {
            return;
        }

        shouldShowBanner = true;
    }

    /// <summary>Takes back a remembered ask for the banner.</summary>
    public static void HideBanner() => shouldShowBanner = false;

    public static bool IsBannerEnabled() => PelmoraRemoteConfig.GetBannerSettings();
}
