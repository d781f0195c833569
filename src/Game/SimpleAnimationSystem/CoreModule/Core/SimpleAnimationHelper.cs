using Coinmill.Engine;

namespace Features.SimpleAnimation.CoreModule.Core;

/// <summary>
/// The helper of one family on a node: it holds the family's components on its node and the helpers of the same
/// family on nodes below that chose it as their parent. Stopping and settling walk the child helpers first, then
/// the own components.
/// </summary>
public abstract class SimpleAnimationHelper<T_AnimationType, T_HelperType> : Component, IAnimatable
    where T_AnimationType : SimpleAnimationBase<T_AnimationType, T_HelperType>
    where T_HelperType : SimpleAnimationHelper<T_AnimationType, T_HelperType>
{
    // Made with the helper, before it wakes, so that a tree registers in whatever order its nodes wake.
    protected List<T_AnimationType> myAnimations = [];
    protected List<T_HelperType> childHelpers = [];
    protected T_HelperType? parentHelper;

    protected override void Awake() => SelfRegister();

    /// <summary>A root helper settles its whole family tree when its node is switched off.</summary>
    protected override void OnDisable()
    {
        if (parentHelper is null || parentHelper.IsDestroyed)
        {
            OnDisabled();
        }
    }

    protected override void OnDestroy() => parentHelper?.UnregisterChildHelper((T_HelperType)this);

    public abstract void PlayAnimation(Action? onAnimationEndCallback);

    public virtual void StopAnimation() => ForEachLive(static (item, _) => item.StopAnimation());

    public virtual void OnDisabled() => ForEachLive(static (item, _) => item.OnDisabled());

    public void RegisterOwnedAnimatable(T_AnimationType animation) => myAnimations.Add(animation);

    public void UnregisterOwnedAnimatable(T_AnimationType animation) => myAnimations.Remove(animation);

    public void RegisterChildHelper(T_HelperType helper) => childHelpers.Add(helper);

    public void UnregisterChildHelper(T_HelperType helper) => childHelpers.Remove(helper);

    /// <summary>Finds the nearest helper of the same type above this node and joins it.</summary>
    public void SelfRegister()
    {
        for (var ancestor = Node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.GetComponent<T_HelperType>() is { } helper)
            {
                parentHelper = helper;
                parentHelper.RegisterChildHelper((T_HelperType)this);
                return;
            }
        }
    }

    /// <summary>
    /// Calls every live child helper, then every live own component, in list order; the lists are read afresh at
    /// every step, so an entry that a call adds or removes is seen at once.
    /// </summary>
    private protected void ForEachLive(Action<IAnimatable, Action?> call, Action? callback = null)
    {
        for (var i = 0; i < childHelpers.Count; i++)
        {
            if (IsLive(childHelpers[i]))
            {
                call(childHelpers[i], callback);
            }
        }

        for (var i = 0; i < myAnimations.Count; i++)
        {
            if (IsLive(myAnimations[i]))
            {
                call(myAnimations[i], callback);
            }
        }
    }

    /// <summary>Present and not destroyed.</summary>
    protected static bool IsLive(Component? component) => component is { IsDestroyed: false };
}
