using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Moves the node from or to its resting position by an offset before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Move")]
public sealed class OnDisableMoveAnimation : OnDisableAnimationBase
{
    public MovePreset settings = new();
    private readonly MovePlayer player = new(keepsTweenAlive: false);

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();

    /// <summary>Saves the resting position at the first play only; later plays reuse it wherever the node is.</summary>
    public void SaveDefaultValues() => player.SaveDefaultValues(Node, settings);

    public void SetStartValues() => player.SetStartValues(Node, settings);

    public Tween CreateTween(Action? onAnimationEndCallback) => player.CreateTween(Node, settings, onAnimationEndCallback);
}
