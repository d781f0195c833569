namespace PelmoraSpace;

public partial class PelmoraManager
{
    public static void ShowBanner() => PelmoraAds.ShowBanner();

    public static void HideBanner() => PelmoraAds.HideBanner();

    public static void ShowRatePopup() => PelmoraJava.ShowRatePopup();
}
