using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Turns the node by an offset over and over while the node is shown.</summary>
[ComponentMenu(SAPath.Loop_ + "Rotate")]
public sealed class LoopRotateAnimation : LoopAnimationBase
{
    public LoopRotatePreset settings = new();
    private readonly RotatePlayer player = new();

    private protected override TweenPlayer Player => player;

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();

    /// <summary>Saves the resting rotation at the first play only.</summary>
    public void SaveDefaultRotation() => player.SaveDefaultValues(Node, settings);

    public void SetStartValues() => player.SetStartValues(Node, settings);
}
