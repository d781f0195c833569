using LargeNumbers;

/// <summary>The live state of one coin upgrade: its next price and its level.</summary>
public class UpgradeInfo
{
    public AlphabeticNotation Price;

    public int Level = 1;
}
