using Corvix.Foundation;
using Corvix.SaveLoad;

namespace Corvix.IAP;

/// <summary>The shop and the ad-free window are offered once the first tutorial step is done, or from a level on.</summary>
internal static class IAPShopOpenRule
{
    public const int TutorialStep = 1;

    public static bool IsOpen(GameProgressController progress, ISaveLoadSystem sls, int currentLevel, int openLevel) =>
        (progress.CurrentLevel >= 1 && sls.Data.Progress.CompletedTutorials.Contains(TutorialStep)) || currentLevel >= openLevel;
}
