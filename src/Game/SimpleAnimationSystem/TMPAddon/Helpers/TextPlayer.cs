using Coinmill.Engine;
using Coinmill.Engine.Text;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.TMPAddon.Presets;

namespace Features.SimpleAnimation.TMPAddon.Helpers;

/// <summary>The per-character half of a text component, shown or hidden: the label's animator from the holder and the preset's build.</summary>
internal sealed class TextPlayer : TweenPlayer
{
    private TMPAnimatorHolder? tmpAnimatorHolder;

    /// <summary>The label's per-character animator, from the holder on the node, which is looked up once.</summary>
    public TextAnimator? Animator(Node node) => (tmpAnimatorHolder ??= node.GetComponent<TMPAnimatorHolder>()!).Animator;

    public void Play(Node node, ICharacterPreset settings, Action? onAnimationEndCallback)
    {
        // Shows and hides play while the label is shown, so the holder always has an animator to give.
        var animator = Animator(node)!;
        if (settings.StartValuesAt == SetStartValuesType.OnAnimationStart)
        {
            settings.SetStartValues(animator);
        }

        Play(settings.CreateTween(animator, onAnimationEndCallback));
    }
}
