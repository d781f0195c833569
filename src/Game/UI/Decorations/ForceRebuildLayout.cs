using Coinmill.Engine;
using Coinmill.Engine.UI;

/// <summary>Lays out its interface node at once when enabled, rather than at the end of the frame.</summary>
public sealed class ForceRebuildLayout : Component
{
    protected override void OnEnable()
    {
        if (Node.GetComponent<RectTransform>() is { } rect)
        {
            UiSystem.ForceRebuild(rect);
        }
    }
}
