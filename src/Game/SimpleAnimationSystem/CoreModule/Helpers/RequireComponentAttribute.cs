namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>
/// Components that must sit on the same node. <see cref="SimpleAnimationAuthoring.AddAnimation{T}"/> adds the
/// missing ones it can make before the component itself.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class RequireComponentAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
