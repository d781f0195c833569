namespace Corvix.Helpers.SaveData;

/// <summary>The primitive types of the format that the game's records use.</summary>
public enum NrbfPrimitiveType : byte
{
    None = 0,
    Boolean = 1,
    Double = 6,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
}
