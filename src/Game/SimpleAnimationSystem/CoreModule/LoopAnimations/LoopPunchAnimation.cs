using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Punches the node over and over while the node is shown.</summary>
[ComponentMenu(SAPath.Loop_ + "Punch")]
public sealed class LoopPunchAnimation : LoopAnimationBase
{
    public LoopPunchPreset settings = new();
    private readonly TweenPlayer player = new();

    public override void PlayAnimation(Action? onAnimationEndCallback) => player.Play(settings.CreateTween(Node, onAnimationEndCallback));

    public override void StopAnimation() => player.Stop();

    public override void OnDisabled() => player.Settle();

    // A loop never ends by itself: it goes with its component, so that a destroyed level does not play on.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        player.Kill();
    }
}
