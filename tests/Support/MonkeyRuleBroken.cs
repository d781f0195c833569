namespace Coinmill.Tests.Support;

/// <summary>A rule of a sound game that the monkey saw broken.</summary>
public sealed class MonkeyRuleBroken(string message) : Exception(message);
