using System.Text.Json;
using Coinmill.Engine;

namespace PelmoraSpace;

public partial class PelmoraManager
{
    public const string SettingsFileName = "PelmoraSettings.json";

    /// <summary>The start of the layer, once per run: counts the start, loads the settings and starts the start-up routine.</summary>
    public static void Init()
    {
        if (initStarted)
        {
            return;
        }

        initStarted = true;
        var run = Runtime.RequireCurrent();
        PelmoraPlatformManager.Host.Attach(run);
        stopwatch = RealStopwatch.StartNew();
        IncreaseGameStartSessionCount();
        pelmoraSavePath = run.Options.Data.PhysicalPath is { } folder ? Path.Combine(folder, SettingsFileName) : SettingsFileName;

        var node = new Node("[Pelmora]");
        Node.KeepAcrossLoads(node);
        instance = node.AddComponent<PelmoraManager>();

        pelmoraSavedSettings = new PelmoraSavedSettings();
        LoadSettings();
        source = pelmoraSavedSettings.source;
        campaign = pelmoraSavedSettings.campaign;
        creative = pelmoraSavedSettings.creative;
        tracker = pelmoraSavedSettings.tracker;
        externalDeviceId = pelmoraSavedSettings.externalDeviceId;
        sourceAppId = pelmoraSavedSettings.sourceAppId;
        offlineTime = pelmoraSavedSettings.offlineTime;
        noAds = pelmoraSavedSettings.noads;

        var host = PelmoraPlatformManager.Host;
        appVersion = run.Options.Version;
        device = host.Device.Model;

        // The id is kept from the first start, so a changed device identifier does not change it.
        if (pelmoraSavedSettings.deviceId == "")
        {
            pelmoraSavedSettings.deviceId = host.Device.UniqueIdentifier;
            SaveSettings();
        }

        deviceId = pelmoraSavedSettings.deviceId;
        deviceOS = host.Device.OperatingSystem;
        PelmoraPlatformManager.PelmoraJavaFirebase.SetUpNotifications();
        instance.StartRoutine(StartupRoutine());
    }

    /// <summary>Reads "PelmoraSettings.json" when it exists; an unreadable file keeps the defaults.</summary>
    public static void LoadSettings()
    {
        var data = Runtime.RequireCurrent().Options.Data;
        try
        {
            var bytes = data.Read(SettingsFileName);
            if (bytes is null)
            {
                return;
            }

            pelmoraSavedSettings = PelmoraJson.Read<PelmoraSavedSettings>(bytes)?.WithoutNulls()
                ?? throw new JsonException("The settings file holds no record.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error("Pelmora save file was invalid!");
        }
    }

    /// <summary>Replaces "PelmoraSettings.json" as a whole; a refused write keeps the values in memory only.</summary>
    public static void SaveSettings()
    {
        if (pelmoraSavedSettings is null)
        {
            return;
        }

        try
        {
            Runtime.RequireCurrent().Options.Data.WriteAtomic(SettingsFileName, PelmoraJson.WriteBytes(pelmoraSavedSettings));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("Setting save exception: " + exception.Message);
        }
    }

    /// <summary>Counts this start in the stored keys and saves them at once.</summary>
    public static void IncreaseGameStartSessionCount()
    {
        var prefs = Runtime.RequireCurrent().Prefs;
        gameStartCount = prefs.GetInt(PELMORA_GAME_START_COUNT, 0) + 1;
        prefs.SetInt(PELMORA_GAME_START_COUNT, gameStartCount);
        prefs.Save();
    }
}
