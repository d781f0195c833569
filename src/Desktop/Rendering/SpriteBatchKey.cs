namespace Coinmill.Desktop.Rendering;

/// <summary>Sprite particles draw together when they share a picture and a place in the drawing order.</summary>
internal readonly record struct SpriteBatchKey(string Sprite, int SortingOrder);
