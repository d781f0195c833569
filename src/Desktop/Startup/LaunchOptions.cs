/*
 * Turns the command line into a full data path and a window size. Parse deals with errors first,
 * then help and version, and only then reads the values, so a null result always comes with the
 * exit code to end on.
 */
using System.CommandLine;
using System.Globalization;

namespace Coinmill.Desktop.Startup;

/// <summary>The command line: where the data lives and how big the window is.</summary>
public sealed record LaunchOptions(string DataFolder, int Width, int Height)
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>
    /// Parses the arguments. Returns null with an exit code when the run ends here (help, version, or a bad option,
    /// which prints one plain line).
    /// </summary>
    public static LaunchOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var data = new Option<string?>("--data") { Description = "The data folder (default: Coinmill in the user's application-data folder)." };
        var size = new Option<string?>("--size") { Description = "The window size as WIDTHxHEIGHT (default 540x960)." };
        var root = new RootCommand("Coinmill: blobs march, traps squash them, coins fly.") { data, size };
        var parsed = root.Parse(args);
        exitCode = 0;
        // Only the first error is printed, and the exit code is 2, as for a bad size.
        if (parsed.Errors.Count > 0)
        {
            error.WriteLine($"coinmill: {parsed.Errors[0].Message} (try --help)");
            exitCode = 2;
            return null;
        }

        // Help and version are run by the library's own action, writing to the given writers, and
        // its result becomes the exit code.
        if (parsed.Action is not null && parsed.CommandResult.Command == root && (args.Contains("--help") || args.Contains("-h") || args.Contains("-?") || args.Contains("--version")))
        {
            exitCode = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }

        var (width, height) = (DefaultWidth, DefaultHeight);
        // Without --size the text is null, TryParseSize is not called and the defaults stay.
        if (parsed.GetValue(size) is { } text && !TryParseSize(text, out width, out height))
        {
            error.WriteLine($"coinmill: --size takes WIDTHxHEIGHT with both from 100 to 8192, not '{text}'.");
            exitCode = 2;
            return null;
        }

        // A missing or empty --data falls back to the application-data folder; DoNotVerify returns
        // that path even when the folder does not exist yet.
        var folder = parsed.GetValue(data) is { Length: > 0 } given
            ? given
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Coinmill");
        // A relative folder is resolved against the current directory.
        return new LaunchOptions(Path.GetFullPath(folder), width, height);
    }

    private static bool TryParseSize(string text, out int width, out int height)
    {
        // Set first, because the chain below can stop before either number is parsed.
        width = height = 0;
        var parts = text.Split('x', 'X');
        // "800x600" gives 800 and 600; "800x600x2" has three parts and fails. NumberStyles.None
        // takes digits only, so signs and spaces fail too.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 100 and <= 8192 && height is >= 100 and <= 8192;
    }
}
