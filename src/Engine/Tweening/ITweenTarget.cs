namespace Coinmill.Engine;

/// <summary>
/// A tween target that can go away. A tween checks its target every step and ends silently, with no callbacks,
/// once the target is destroyed.
/// </summary>
public interface ITweenTarget
{
    bool IsDestroyed { get; }
}
