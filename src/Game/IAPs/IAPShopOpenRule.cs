using Corvix.SaveLoad;

namespace Corvix.IAP;

/// <summary>The shop and the ad-free window are offered once the first tutorial step is done, or from a level on.</summary>
internal static class IAPShopOpenRule
{
    public const int TutorialStep = 1;

    public static bool IsOpen(ISaveLoadSystem sls, int currentLevel, int openLevel) =>
        (sls.IsInitialized && sls.Data.Progress.CompletedTutorials.Contains(TutorialStep)) || currentLevel >= openLevel;
}
