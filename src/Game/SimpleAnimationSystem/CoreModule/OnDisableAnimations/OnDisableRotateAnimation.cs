using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Turns the node from or to its resting rotation by an offset before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Rotate")]
public sealed class OnDisableRotateAnimation : OnDisableAnimationBase
{
    public RotatePreset settings = new();
    private readonly RotatePlayer player = new();

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();

    /// <summary>Saves the resting rotation at the first play only.</summary>
    public void SaveDefaultValues() => player.SaveDefaultValues(Node, settings);

    public void SetStartValues() => player.SetStartValues(Node, settings);
}
