namespace Corvix.Helpers.SaveData;

/// <summary>A one-dimensional array of 32-bit integers, the only primitive array the game's records hold.</summary>
public sealed class NrbfPrimitiveArray(IReadOnlyList<int> values)
{
    public IReadOnlyList<int> Values { get; } = values;
}
