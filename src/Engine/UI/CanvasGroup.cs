namespace Coinmill.Engine.UI;

/// <summary>
/// Fades and switches a whole subtree. Alphas multiply down the tree; a group that is not interactable or does
/// not block raycasts makes everything under it so too. A group faded to zero still blocks input.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Buttons under a group that is not interactable ignore presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Graphics under a group that does not block raycasts let the pointer through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Start afresh here instead of multiplying in the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether every enabled group from this node up lets its content be pressed.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
            {
                if (component is CanvasGroup { Enabled: true } group)
                {
                    if (!group.Interactable)
                    {
                        return false;
                    }

                    if (group.IgnoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }

        return true;
    }
}
