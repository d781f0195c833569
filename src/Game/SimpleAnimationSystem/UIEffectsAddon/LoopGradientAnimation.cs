using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.UIEffectsAddon.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Loops a gradient's offset, rotation or diagonal offset pair while the node is shown.</summary>
[ComponentMenu(SAPath.Loop_ + "Gradient")]
[RequireComponent(typeof(UiGradient))]
public sealed class LoopGradientAnimation : LoopAnimationBase
{
    public LoopGradientPreset settings = new();
    private readonly TweenPlayer player = new();

    private protected override TweenPlayer Player => player;
    private UiGradient? workGradient;

    private UiGradient WorkGradient => workGradient ??= GetComponent<UiGradient>()!;

    /// <summary>
    /// Keeps the preset's direction equal to the gradient's while the scene is authored; authoring calls it once
    /// the component is in place. In the game the direction stays as saved.
    /// </summary>
    public void OnValidate() => settings.direction = WorkGradient.Direction;

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(settings.CreateTween(WorkGradient, onAnimationEndCallback));

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();
}
