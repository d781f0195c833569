/*
 * Fades a canvas group in as part of the show family, with one player running the tween built from
 * the preset's two alphas.
 */
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Fades the node's canvas group in when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "CanvasGroupFade")]
[RequireComponent(typeof(CanvasGroup))]
public sealed class OnEnableCanvasGroupFadeAnimation : OnEnableAnimationBase
{
    public FadePreset settings = new(0f, 1f);
    /// <summary>
    /// The start alpha is put on, so a group resting at alpha 1 still fades in from the preset's 0.
    /// </summary>
    private readonly CanvasGroupFadePlayer player = new(putsStartAlpha: true);

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
