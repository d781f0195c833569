using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>A corner of an interface triangle: a screen point in design units and a place on the sprite, (0,0) bottom left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
