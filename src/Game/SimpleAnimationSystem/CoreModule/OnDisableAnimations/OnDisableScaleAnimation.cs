using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Scales the node from its start scale to its target scale before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Scale")]
public sealed class OnDisableScaleAnimation : OnDisableAnimationBase
{
    public ScalePreset settings = new();
    private readonly TweenPlayer player = new();

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(settings.CreateTween(Node, onAnimationEndCallback));

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
