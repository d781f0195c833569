using Coinmill.Engine;

namespace Coinmill.Services.DebugConsole;

/// <summary>
/// The in-game debug console: it keeps the latest lines of the log, with every secret of the settings masked,
/// for a scrollable view in the window. The view shows itself when the console is asked to.
/// </summary>
public static class DebugConsole
{
    /// <summary>The most lines kept; older ones make room.</summary>
    public const int Capacity = 400;

    /// <summary>What a secret turns into on screen.</summary>
    public const string Mask = "****";

    private static readonly Queue<DebugConsoleLine> _lines = new();
    private static string[] _secrets = [];
    private static bool _listening;

    /// <summary>Raised when the panel is asked to show.</summary>
    public static event Action? PanelShown;

    /// <summary>Raised after a line was added or the lines were cleared.</summary>
    public static event Action? Changed;

    public static IReadOnlyCollection<DebugConsoleLine> Lines => _lines;

    /// <summary>Grows with every change of the lines, for a view that redraws only when needed.</summary>
    public static int Version { get; private set; }

    public static bool IsPanelShown { get; private set; }

    /// <summary>Starts listening to this thread's log; the secrets given never show.</summary>
    public static void Connect(IEnumerable<string> secrets)
    {
        _secrets = [.. secrets.Where(secret => secret.Length > 0)];
        if (!_listening)
        {
            Log.MessageLogged += Add;
            _listening = true;
        }
    }

    /// <summary>Asks the view to show the log.</summary>
    public static void ShowPanel()
    {
        IsPanelShown = true;
        PanelShown?.Invoke();
    }

    public static void HidePanel() => IsPanelShown = false;

    public static void Clear()
    {
        _lines.Clear();
        Version++;
        Changed?.Invoke();
    }

    /// <summary>Takes one message of the log.</summary>
    public static void Add(LogMessage message)
    {
        var time = Runtime.Current is { } run ? (float)run.Clock.Time : 0f;
        _lines.Enqueue(new DebugConsoleLine(message.Level, time, Masked(message.Text)));
        while (_lines.Count > Capacity)
        {
            _lines.Dequeue();
        }

        Version++;
        Changed?.Invoke();
    }

    public static void Reset()
    {
        if (_listening)
        {
            Log.MessageLogged -= Add;
            _listening = false;
        }

        _lines.Clear();
        _secrets = [];
        IsPanelShown = false;
        PanelShown = null;
        Changed = null;
        Version = 0;
    }

    private static string Masked(string text)
    {
        foreach (var secret in _secrets)
        {
            text = text.Replace(secret, Mask, StringComparison.Ordinal);
        }

        return text;
    }
}
