using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Punches the node's scale, rotation or position when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "Punch")]
public sealed class OnEnablePunchAnimation : OnEnableAnimationBase
{
    public PunchPreset settings = new();
    private readonly TweenPlayer player = new();

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(settings.CreateTween(Node, onAnimationEndCallback));

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
