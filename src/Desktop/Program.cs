/*
 * Runs the desktop game from arguments to exit code: options are parsed first, then settings, the
 * display check and the data folder lock must all succeed before the loop starts.
 */
using Coinmill.Desktop.Startup;
using Coinmill.Desktop.Window;

namespace Coinmill.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, Console.Out, Console.Error, out var exitCode);
        if (options is null)
        {
            return exitCode;
        }

        try
        {
            NativeHeap.LimitArenas();
            var settings = SettingsLoader.Load();
            if (!DisplayProbe.HasDisplay())
            {
                throw new StartupFailure("coinmill: there is no display to open the window on (DISPLAY is not set or not reachable).", 1);
            }

            // Held for the whole run: the lock is released only once Run has returned or thrown.
            using var folderLock = DataFolderLock.Acquire(options.DataFolder);
            return new DesktopLoop(options, settings).Run();
        }
        catch (StartupFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return failure.ExitCode;
        }
    }
}
