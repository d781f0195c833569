/*
 * Tells listeners which Log method wrote a given LogMessage.
 */
namespace Coinmill.Engine;

public enum LogLevel
{
    Debug,
    Warning,
    Error,
    Exception,
}
