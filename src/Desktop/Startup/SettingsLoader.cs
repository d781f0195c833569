/*
 * Layers two configuration sources and copies the named values into an AppSettings, turning an
 * unreadable file into a StartupFailure.
 */
using Coinmill.Services;
using Microsoft.Extensions.Configuration;

namespace Coinmill.Desktop.Startup;

/// <summary>Reads appsettings.json beside the program, then lets COINMILL_&lt;Name&gt; variables override it.</summary>
public static class SettingsLoader
{
    public static AppSettings Load()
    {
        IConfigurationRoot configuration;
        try
        {
            // A later source wins, so the order matters: COINMILL_GameId replaces GameId from the
            // file. The prefix is stripped before the names are matched. A missing file is no
            // error, but a malformed one throws.
            configuration = new ConfigurationBuilder()
                .SetBasePath(AppContext.BaseDirectory)
                .AddJsonFile("appsettings.json", optional: true)
                .AddEnvironmentVariables("COINMILL_")
                .Build();
        }
        catch (Exception exception) when (exception is InvalidDataException or FormatException or IOException)
        {
            throw new StartupFailure($"coinmill: appsettings.json cannot be read: {exception.Message}", 1);
        }

        // A setting found in neither source becomes an empty string, so no property is left null.
        string Get(string name) => configuration[name] ?? "";
        return new AppSettings
        {
            ServerUrl = Get(nameof(AppSettings.ServerUrl)),
            AppToken = Get(nameof(AppSettings.AppToken)),
            GameId = Get(nameof(AppSettings.GameId)),
            AdSdkKey = Get(nameof(AppSettings.AdSdkKey)),
            AccessCode = Get(nameof(AppSettings.AccessCode)),
            StorePageUrl = Get(nameof(AppSettings.StorePageUrl)),
            ProbeUrl = Get(nameof(AppSettings.ProbeUrl)),
        };
    }
}
