using Coinmill.Engine;

namespace Features.SimpleAnimation.CoreModule.Core;

/// <summary>
/// An animation component of one family. It joins the family's helper on its own node when it wakes and leaves
/// it when destroyed; the helper plays it.
/// </summary>
public abstract class SimpleAnimationBase<T_AnimationType, T_HelperType> : Component, IAnimatable
    where T_AnimationType : SimpleAnimationBase<T_AnimationType, T_HelperType>
    where T_HelperType : SimpleAnimationHelper<T_AnimationType, T_HelperType>
{
    protected T_HelperType? myHelper;

    protected override void Awake()
    {
        myHelper = GetComponent<T_HelperType>()
            ?? throw new InvalidOperationException($"{GetType().Name} on {Node.Name} needs a {typeof(T_HelperType).Name} on the same node.");
        myHelper.RegisterOwnedAnimatable((T_AnimationType)this);
    }

    protected override void OnDestroy() => myHelper?.UnregisterOwnedAnimatable((T_AnimationType)this);

    public abstract void PlayAnimation(Action? onAnimationEndCallback);

    public abstract void StopAnimation();

    public abstract void OnDisabled();
}
