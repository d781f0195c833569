namespace Coinmill.Desktop.Startup;

/// <summary>A reason not to start: one plain line for standard error and the exit code that goes with it.</summary>
public sealed class StartupFailure(string message, int exitCode) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
