using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Turns the node from or to its resting rotation by an offset when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "Rotate")]
public sealed class OnEnableRotateAnimation : OnEnableAnimationBase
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
