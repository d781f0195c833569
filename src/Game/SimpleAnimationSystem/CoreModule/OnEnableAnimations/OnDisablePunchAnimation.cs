/*
 * Plays a punch as part of the hide family: the base class decides this, and brings the need for a
 * SimpleAnimationOnDisableHelper on the node, although the namespace is that of the show family.
 */
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Punches the node's scale, rotation or position before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Punch")]
public sealed class OnDisablePunchAnimation : OnDisableAnimationBase
{
    public PunchPreset settings = new();
    private readonly TweenPlayer player = new();

    /// <summary>
    /// The tween is created at each play, so changed settings count from the next play.
    /// </summary>
    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(settings.CreateTween(Node, onAnimationEndCallback));

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
