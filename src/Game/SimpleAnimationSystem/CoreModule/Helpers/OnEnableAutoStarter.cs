using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.LoopAnimations;
using Features.SimpleAnimation.CoreModule.OnEnableAnimations;

namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>Shows its node with animation every time the node is switched on, and restarts the given loops.</summary>
[RequireComponent(typeof(SimpleAnimationOnEnableHelper))]
public sealed class OnEnableAutoStarter : Component
{
    public SimpleAnimationLoopHelper[]? _loopHelpers;

    protected override void OnEnable()
    {
        Node.SetActiveWithAnimation(null);
        if (_loopHelpers is null)
        {
            return;
        }

        foreach (var loopHelper in _loopHelpers)
        {
            loopHelper.StopAnimation();
            loopHelper.PlayAnimation(null);
        }
    }
}
