using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>The base of the hide family: played before its node is hidden.</summary>
[RequireComponent(typeof(SimpleAnimationOnDisableHelper))]
public abstract class OnDisableAnimationBase : SimpleAnimationBase<OnDisableAnimationBase, SimpleAnimationOnDisableHelper>;
