using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Fades the node's graphic to and fro while the node is shown; no start alpha is put on first.</summary>
[ComponentMenu(SAPath.Loop_ + "Fade")]
[RequireComponent(typeof(Graphic))]
public sealed class LoopFadeAnimation : LoopAnimationBase
{
    public LoopFadePreset settings = new();
    private readonly GraphicFadePlayer player = new(putsStartAlpha: false);

    private protected override TweenPlayer Player => player;

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(Node, settings, onAnimationEndCallback);

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
