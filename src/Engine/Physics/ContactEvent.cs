namespace Coinmill.Engine;

/// <summary>An enter or exit of a tracked pair, waiting to be told to both sides.</summary>
internal readonly record struct ContactEvent(long Pair, bool Enter);
