using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>Starts the loop family below its node: child helpers first, then its own components. It counts nothing.</summary>
[ComponentMenu(SAPath.Loop_ + "Helper")]
public sealed class SimpleAnimationLoopHelper : SimpleAnimationHelper<LoopAnimationBase, SimpleAnimationLoopHelper>
{
    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        for (var i = 0; i < childHelpers.Count; i++)
        {
            if (IsLive(childHelpers[i]))
            {
                childHelpers[i].PlayAnimation(onAnimationEndCallback);
            }
        }

        for (var i = 0; i < myAnimations.Count; i++)
        {
            if (IsLive(myAnimations[i]))
            {
                myAnimations[i].PlayAnimation(onAnimationEndCallback);
            }
        }
    }
}
