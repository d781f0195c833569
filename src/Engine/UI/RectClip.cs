namespace Coinmill.Engine.UI;

/// <summary>Clips everything below its node to its rect, for drawing and for the pointer alike.</summary>
public sealed class RectClip : Component
{
}
