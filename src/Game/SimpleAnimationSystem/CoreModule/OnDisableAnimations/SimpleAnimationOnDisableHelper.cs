using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Hides its node: plays the hide family below it, then switches the node off and reports.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Helper")]
public sealed class SimpleAnimationOnDisableHelper : SimpleAnimationProcessableHelper<OnDisableAnimationBase, SimpleAnimationOnDisableHelper>
{
    public override void PlayAnimation(Action? onAnimationEndCallback) =>
        ProcessAction(() =>
        {
            Node.SetActive(false);
            onAnimationEndCallback?.Invoke();
        });
}
