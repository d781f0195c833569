namespace Coinmill.Engine;

/// <summary>Code that runs once per run around the load of the first scene.</summary>
public sealed class LoadHooks
{
    public List<Action> BeforeFirstScene { get; } = [];

    public List<Action> AfterFirstScene { get; } = [];
}
