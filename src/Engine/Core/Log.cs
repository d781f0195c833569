namespace Coinmill.Engine;

/// <summary>
/// The engine's log. Lines go to every listener of <see cref="MessageLogged"/>; a listener that throws is
/// dropped from that one call so that logging can never break the frame.
/// </summary>
public static class Log
{
    [ThreadStatic] private static Action<LogMessage>? _messageLogged;

    /// <summary>Listeners for the current thread's run; the desktop writes them to game.log.</summary>
    public static event Action<LogMessage>? MessageLogged
    {
        add => _messageLogged += value;
        remove => _messageLogged -= value;
    }

    public static void Debug(string text) => Write(new LogMessage(LogLevel.Debug, text, null));

    public static void Warning(string text) => Write(new LogMessage(LogLevel.Warning, text, null));

    public static void Error(string text) => Write(new LogMessage(LogLevel.Error, text, null));

    public static void Exception(Exception exception) =>
        Write(new LogMessage(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    public static void Reset() => _messageLogged = null;

    private static void Write(LogMessage message)
    {
        var listeners = _messageLogged;
        if (listeners is null)
        {
            return;
        }

        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action<LogMessage>)listener)(message);
            }
            catch (Exception)
            {
                // A broken listener must not take the game down with it.
            }
        }
    }
}
