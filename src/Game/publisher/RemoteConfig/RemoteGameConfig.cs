namespace PelmoraSpace;

/// <summary>
/// The game's part of the remote configuration. The values here are the built-in defaults, in force until a
/// configuration arrives. Readers copy what they need when they are made, so one made earlier keeps the defaults.
/// </summary>
public sealed class RemoteGameConfig
{
    public string AppOpenAdUnitId = "";

    public bool AppOpenAdsEnabled = false;

    public bool AppOpenAdsOnPauseEnabled = false;

    /// <summary>Seconds of play between two app-open ads on resume.</summary>
    public int AppOpenAdsOnPauseDelay = 0;

    public bool AppOpenAdsAfterInterstitial = false;

    /// <summary>Seconds.</summary>
    public float RatePopupShowDelay = 280f;

    public bool IsInterstitialEnabled = true;

    public bool IsRewardedEnabled = true;

    /// <summary>Seconds of the countdown before an interstitial.</summary>
    public int InterstitialInfoShowTime = 3;

    public float InterRewardMultiplier = 2f;

    // Boost and offer timings, all in seconds.
    public int DoubleMoneySpawnDelay = 45;

    public int DoubleMoneySpawnCooldown = 120;

    public int DoubleMoneyLifeTime = 45;

    public int DoubleMoneyDuration = 60;

    public int TimeSpeedSpawnDelay = 60;

    public int TimeSpeedSpawnCooldown = 150;

    public int TimeSpeedLifeTime = 60;

    public int TimeSpeedDuration = 80;

    public int OfferMoneySpawnDelay = 60;

    public float OfferMoneyMultiply = 5f;

    public int OfferMoneySpawnCooldown = 180;

    public int OfferDiamondSpawnDelay = 100;

    public int OfferDiamondSpawnCooldown = 180;

    public int OfferXGateSpawnDelay = 140;

    public int OfferXGateSpawnCooldown = 180;

    public int OfferXGateLifeTime = 90;

    /// <summary>The coin goal of each level, as JSON text: 15K, 600K, 1.5M and 4M for levels 1 to 4.</summary>
    public string LevelData =
        "{\"LevelGoals\":[" +
        "{\"Level\":1,\"Goal\":{\"coefficient\":15.0,\"magnitude\":1}}," +
        "{\"Level\":2,\"Goal\":{\"coefficient\":600.0,\"magnitude\":1}}," +
        "{\"Level\":3,\"Goal\":{\"coefficient\":1.5,\"magnitude\":2}}," +
        "{\"Level\":4,\"Goal\":{\"coefficient\":4.0,\"magnitude\":2}}]}";
}
