using Coinmill.Engine.Text;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.OnEnableAnimations;
using Features.SimpleAnimation.TMPAddon.Helpers;
using Features.SimpleAnimation.TMPAddon.Presets;

namespace Features.SimpleAnimation.TMPAddon.OnEnableAnimations;

/// <summary>Fades a label's characters in one after another when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "TextFade")]
[RequireComponent(typeof(TMPAnimatorHolder))]
public sealed class OnEnableTextFadeAnimation : OnEnableAnimationBase
{
    public TextFadePreset settings = new() { startAlpha = 0f, targetAlpha = 1f };
    private readonly TextPlayer player = new();

    /// <summary>The label's per-character animator, from the holder on the same node.</summary>
    public TextAnimator? Animator => player.Animator(Node);

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
