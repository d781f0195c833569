using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>What a shared path was made for: agents asking the same get the same path.</summary>
internal readonly record struct NavRouteKey(Vector2 Start, Vector2 Goal, float Clearance);
