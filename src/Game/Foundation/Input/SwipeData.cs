using System.Numerics;

namespace Corvix.Input;

/// <summary>One swipe: where the finger went down and up, in design units, and which way it went.</summary>
public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction);
