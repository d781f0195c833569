using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Moves the node by an offset over and over while the node is shown.</summary>
[ComponentMenu(SAPath.Loop_ + "Move")]
public sealed class LoopMoveAnimation : LoopAnimationBase
{
    public LoopMovePreset settings = new();
    private readonly MovePlayer player = new(keepsTweenAlive: false);

    private protected override TweenPlayer Player => player;

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();

    /// <summary>Saves the resting position at the first play only; later plays reuse it wherever the node is.</summary>
    public void SaveDefaultPosition() => player.SaveDefaultValues(Node, settings);

    public void SetStartValues() => player.SetStartValues(Node, settings);

    public Tween CreateTween(Action? onAnimationEndCallback) => player.CreateTween(Node, settings, onAnimationEndCallback);
}
