using LargeNumbers;

/// <summary>
/// How one coin upgrade is priced: the first price, the factor per purchase and the factor per game level above
/// the first. Its <see cref="UpgradeInfo.Level"/> is the upgrade's maximum level.
/// </summary>
[Serializable]
public sealed class InitUpgradeInfo : UpgradeInfo
{
    public AlphabeticNotation StartPrice;

    public float Step;

    public float LevelStep;
}
