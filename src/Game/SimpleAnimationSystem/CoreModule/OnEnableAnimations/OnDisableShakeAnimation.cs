/*
 * Plays a shake as part of the hide family, keeping the tween in its own field instead of a player
 * so that stopping and settling act on the one last played.
 */
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Shakes the node's scale, rotation or position before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Shake")]
public sealed class OnDisableShakeAnimation : OnDisableAnimationBase
{
    public ShakePreset settings = new();
    private Tween? animationTween;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        animationTween = settings.CreateTween(Node, onAnimationEndCallback);
        animationTween.Play();
    }

    /// <summary>
    /// Before the first play there is no tween and this does nothing; later it pauses the tween
    /// where it stands.
    /// </summary>
    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);
}
