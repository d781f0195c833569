/*
 * Repeats a punch by asking the preset for a tween at each play and handing it to one player,
 * which also serves stopping and settling.
 */
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Punches the node over and over while the node is shown.</summary>
[ComponentMenu(SAPath.Loop_ + "Punch")]
public sealed class LoopPunchAnimation : LoopAnimationBase
{
    public LoopPunchPreset settings = new();
    private readonly TweenPlayer player = new();

    /// <summary>
    /// The base kills this player on destruction, so it must be the same one PlayAnimation uses.
    /// </summary>
    private protected override TweenPlayer Player => player;

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(settings.CreateTween(Node, onAnimationEndCallback));

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
