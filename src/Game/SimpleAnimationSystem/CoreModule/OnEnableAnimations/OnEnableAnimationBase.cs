using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>The base of the show family: played when its node is shown.</summary>
[RequireComponent(typeof(SimpleAnimationOnEnableHelper))]
public abstract class OnEnableAnimationBase : SimpleAnimationBase<OnEnableAnimationBase, SimpleAnimationOnEnableHelper>;
