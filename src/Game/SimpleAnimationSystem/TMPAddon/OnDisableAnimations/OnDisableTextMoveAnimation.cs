using Coinmill.Engine.Text;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.TMPAddon.Helpers;
using Features.SimpleAnimation.TMPAddon.Presets;

namespace Features.SimpleAnimation.TMPAddon.OnDisableAnimations;

/// <summary>Moves a label's characters from or to an offset one after another before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "TextMove")]
[RequireComponent(typeof(TMPAnimatorHolder))]
public sealed class OnDisableTextMoveAnimation : OnDisableAnimationBase
{
    public TextMovePreset settings = new();
    private readonly TextPlayer player = new();

    /// <summary>The label's per-character animator, from the holder on the same node.</summary>
    public TextAnimator? Animator => player.Animator(Node);

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
