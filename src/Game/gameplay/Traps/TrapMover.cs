using Coinmill.Engine;

/// <summary>Marks a trap's moving part in the scene data; it does nothing of its own.</summary>
public sealed class TrapMover : Component
{
}
