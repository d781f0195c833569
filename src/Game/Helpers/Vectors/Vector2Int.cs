namespace Corvix.Helpers;

/// <summary>A pair of whole numbers, as a grid cell or a pixel size.</summary>
public readonly record struct Vector2Int(int X, int Y);
