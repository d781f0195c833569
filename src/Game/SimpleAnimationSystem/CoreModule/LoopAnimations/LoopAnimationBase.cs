using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Players;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>The base of the loop family: repeating decorations that run while their node is shown.</summary>
[RequireComponent(typeof(SimpleAnimationLoopHelper))]
public abstract class LoopAnimationBase : SimpleAnimationBase<LoopAnimationBase, SimpleAnimationLoopHelper>
{
    /// <summary>The player that runs this loop's tweens.</summary>
    private protected abstract TweenPlayer Player { get; }

    // A loop never ends by itself: it goes with its component, so that a destroyed level does not play on.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Player.Kill();
    }
}
