namespace Coinmill.Engine;

/// <summary>Yielded from a routine: test once a frame, resume when the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
