using System.ComponentModel;
using System.Diagnostics;
using Coinmill.Engine;

namespace Coinmill.Services.Browser;

/// <summary>
/// The system's browser, started through xdg-open with the address as its one argument and no shell between, so
/// no address can run anything. Only http and https addresses are opened.
/// </summary>
public sealed class SystemBrowser : IUrlOpener
{
    public const string Opener = "xdg-open";

    public bool Open(string url)
    {
        if (!WebAddress.IsOpenable(url))
        {
            Log.Warning("Only http and https addresses are opened in the browser.");
            return false;
        }

        var start = new ProcessStartInfo { FileName = Opener, UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"The browser could not be started: {exception.Message}");
            return false;
        }
    }
}
