using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Starts the loop family below its node: child helpers first, then its own components. It counts nothing.</summary>
[ComponentMenu(SAPath.Loop_ + "Helper")]
public sealed class SimpleAnimationLoopHelper : SimpleAnimationHelper<LoopAnimationBase, SimpleAnimationLoopHelper>
{
    public override void PlayAnimation(Action? onAnimationEndCallback) =>
        ForEachLive(static (item, callback) => item.PlayAnimation(callback), onAnimationEndCallback);
}
