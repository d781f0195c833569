namespace Coinmill.Engine.Injection;

/// <summary>One step of what is being built or injected, for cycle checks and messages.</summary>
internal readonly record struct ResolutionFrame(Type Type, bool Constructing);
