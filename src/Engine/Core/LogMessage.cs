namespace Coinmill.Engine;

/// <summary>One line of the log, as the listeners of <see cref="Log.MessageLogged"/> see it.</summary>
public readonly record struct LogMessage(LogLevel Level, string Text, string? StackTrace);
