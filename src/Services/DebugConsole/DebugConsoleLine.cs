using Coinmill.Engine;

namespace Coinmill.Services.DebugConsole;

/// <summary>One line of the console: the log's level, the game second it came at and its text, secrets masked.</summary>
public sealed record DebugConsoleLine(LogLevel Level, float Time, string Text);
