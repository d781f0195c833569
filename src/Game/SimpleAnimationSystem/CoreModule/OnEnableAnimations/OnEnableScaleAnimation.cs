using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Scales the node from its start scale to its target scale when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "Scale")]
public sealed class OnEnableScaleAnimation : OnEnableAnimationBase
{
    public ScalePreset settings = new();
    private readonly TweenPlayer player = new();

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(settings.CreateTween(Node, onAnimationEndCallback));

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
