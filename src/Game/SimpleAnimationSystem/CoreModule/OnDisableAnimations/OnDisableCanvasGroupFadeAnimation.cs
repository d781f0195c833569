/*
 * Fades a canvas group out as part of the hide family, leaving the tween's whole life to one
 * player that is given the node and the preset at each play.
 */
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Fades the node's canvas group out before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "CanvasGroupFade")]
[RequireComponent(typeof(CanvasGroup))]
public sealed class OnDisableCanvasGroupFadeAnimation : OnDisableAnimationBase
{
    public FadePreset settings = new(1f, 0f);
    /// <summary>
    /// The start alpha is put on, so the fade runs from the preset's 1 down to 0 even if the group
    /// was at 0.5.
    /// </summary>
    private readonly CanvasGroupFadePlayer player = new(putsStartAlpha: true);

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
