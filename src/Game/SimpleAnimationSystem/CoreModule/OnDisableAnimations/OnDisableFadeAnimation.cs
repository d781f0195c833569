using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Fades the node's graphic out before the node is hidden; its red, green and blue stay.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Fade")]
[RequireComponent(typeof(Graphic))]
public sealed class OnDisableFadeAnimation : OnDisableAnimationBase
{
    public FadePreset settings = new(1f, 0f);
    private readonly GraphicFadePlayer player = new(putsStartAlpha: true);

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
