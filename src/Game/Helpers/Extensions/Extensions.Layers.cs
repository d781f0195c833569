namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>Whether the mask has the layer's bit; layers count modulo 32.</summary>
    public static bool Includes(this int mask, int layer) => (mask & (1 << (layer & 31))) != 0;

    public static bool Excludes(this int mask, int layer) => !mask.Includes(layer);
}
