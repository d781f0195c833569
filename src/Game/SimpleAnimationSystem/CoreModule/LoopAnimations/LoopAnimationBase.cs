using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.LoopAnimations;

/// <summary>The base of the loop family: repeating decorations that run while their node is shown.</summary>
[RequireComponent(typeof(SimpleAnimationLoopHelper))]
public abstract class LoopAnimationBase : SimpleAnimationBase<LoopAnimationBase, SimpleAnimationLoopHelper>;
