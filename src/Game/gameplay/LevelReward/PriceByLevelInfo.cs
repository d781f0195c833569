using LargeNumbers;

namespace Corvix.UI;

/// <summary>The gem reward for reaching a game level.</summary>
public sealed record PriceByLevelInfo
{
    public int Level;

    public AlphabeticNotation Price;
}
