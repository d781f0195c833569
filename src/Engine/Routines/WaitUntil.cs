namespace Coinmill.Engine;

/// <summary>Yielded from a routine: test once a frame, resume when the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
