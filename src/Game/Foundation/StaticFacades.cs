using Coinmill.Engine.UI;
using Coinmill.Services.DebugConsole;
using Coinmill.Services.Haptics;
using Coinmill.Services.InGameAds;
using Coinmill.Services.Notifications;
using Corvix.Analytics;
using Corvix.DeveloperUtilities;
using Corvix.Helpers;
using Corvix.IAP;
using Corvix.Notifications;
using Corvix.Perfomance;
using Corvix.RatePopup;
using PelmoraSpace;
using SimpleSoundController;

namespace Corvix.Foundation;

/// <summary>
/// Every static facade of the game, reset in one place when a run begins, so that one process can quit and
/// start the game again (the tests do) with nothing left over from the run before.
/// </summary>
public static class StaticFacades
{
    public static void ResetAll()
    {
        Screen.Reset();
        SafeArea.Reset();
        SoundController.Reset();
        PelmoraManager.Reset();
        PelmoraRemoteConfig.Reset();
        PelmoraPlatformManager.Reset();
        PelmoraConfig.Reset();
        PelmoraAds.Reset();
        PelmoraAttribution.Reset();
        PelmoraLocalization.Reset();
        PelmoraDebug.Reset();
        PelmoraOfflineManager.Reset();
        PelmoraAppOpenAds.Reset();
        GdprManager.Reset();
        GdprPopup.Reset();
        Haptics.Reset();
        AnalyticsHelper.Reset();
        AdaptivePerformanceController.Reset();
        AdsProvider.Reset();
        Haptics.Reset();
        IAPController.Reset();
        QAConsole.Reset();
        DeveloperAccessCode.Reset();
        DebugConsole.Reset();
        NotificationCenter.Reset();
        NotificationsController.Reset();
        HousePosterAds.Reset();
        RatePopupController.Reset();
        RateStorePage.Reset();
        CoroutineTemplate.Reset();
    }
}
