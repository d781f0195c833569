using System.Globalization;

namespace Coinmill.Engine;

/// <summary>
/// Writes the log to a rolling file in the data folder. Secret values are masked before a line is written, and
/// a full disk costs log lines, never the game.
/// </summary>
public sealed class LogFileWriter : IDisposable
{
    private readonly RollingFile _file;
    private readonly IUtcClock _clock;
    private readonly string[] _secrets;
    private bool _writeFailed;

    public LogFileWriter(IDataFolder folder, IUtcClock clock, IEnumerable<string> secrets, string name = "game.log")
    {
        _file = new RollingFile(folder, name);
        _clock = clock;
        _secrets = [.. secrets.Where(s => !string.IsNullOrEmpty(s))];
        Log.MessageLogged += Write;
    }

    public void Dispose() => Log.MessageLogged -= Write;

    /// <summary>The text with every secret value replaced by asterisks.</summary>
    public static string Mask(string text, IReadOnlyList<string> secrets)
    {
        foreach (var secret in secrets)
        {
            text = text.Replace(secret, "***", StringComparison.Ordinal);
        }

        return text;
    }

    private void Write(LogMessage message)
    {
        var stamp = _clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var text = message.StackTrace is { } stack ? message.Text + "\n" + stack : message.Text;
        try
        {
            _file.AppendLine($"{stamp} [{message.Level}] {Mask(text, _secrets)}");
            _writeFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailed)
            {
                _writeFailed = true;
                Console.Error.WriteLine($"coinmill: the log cannot be written: {exception.Message}");
            }
        }
    }
}
