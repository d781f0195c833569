using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>The raw pointer at one moment: where it is in design units, whether the button is down, wheel notches.</summary>
public readonly record struct PointerSample(Vector2 Position, bool Down, float Wheel = 0f);
