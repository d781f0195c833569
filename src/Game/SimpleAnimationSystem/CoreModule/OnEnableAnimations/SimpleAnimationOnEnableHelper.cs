using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Shows its node: switches it on, then plays the show family below it and reports when all is done.</summary>
[ComponentMenu(SAPath.OnEnable_ + "Helper")]
public sealed class SimpleAnimationOnEnableHelper : SimpleAnimationProcessableHelper<OnEnableAnimationBase, SimpleAnimationOnEnableHelper>
{
    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        if (Node.IsDestroyed)
        {
            return;
        }

        // Waking the node first lets its components and helpers register before they are played.
        Node.SetActive(true);
        ProcessAction(onAnimationEndCallback);
    }
}
