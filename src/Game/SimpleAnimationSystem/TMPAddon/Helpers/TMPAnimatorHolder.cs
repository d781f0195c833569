using Coinmill.Engine;
using Coinmill.Engine.Text;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.TMPAddon.Helpers;

/// <summary>
/// Keeps the per-character animator of the label on its node: made at the first use while the label is shown,
/// reused by every play, and let go when the holder is switched off, so that a text shown again is animated
/// with its current characters.
/// </summary>
[RequireComponent(typeof(Label))]
public sealed class TMPAnimatorHolder : Component
{
    private Label? workText;
    private TextAnimator? textAnimator;

    /// <summary>The label's animator; none while the label is not shown and no animator was made before.</summary>
    public TextAnimator? Animator
    {
        get
        {
            workText ??= GetComponent<Label>();
            if (workText is { IsActiveAndEnabled: true } && textAnimator is null)
            {
                textAnimator = new TextAnimator(workText);
            }

            return textAnimator;
        }
    }

    protected override void OnDisable()
    {
        Animator?.Dispose();
        textAnimator = null;
    }
}
