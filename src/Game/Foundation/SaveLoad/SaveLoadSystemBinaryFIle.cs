using System.Globalization;
using Coinmill.Engine;

namespace Corvix.SaveLoad;

/// <summary>
/// Owns the game record and the settings record and their files in the data folder. Counts game starts in the
/// stored keys and clears old files on the first counted start.
/// </summary>
public sealed partial class SaveLoadSystemBinaryFIle : ISaveLoadSystem, IDisposable
{
    public const string GameSaveFileName = "GameSave.dat";
    public const string SettingsSaveFileName = "SettingsSave.dat";
    public const string BackupSaveFileName = "BackupSave.dat";
    public const string SessionNumberKey = "SessionNumber";

    private string _saveFolderPath = "";
    private SaveData? _data;
    private SettingsData? _settingsData;

    // Game time in seconds of the last write of either file.
    private float _lastSaveTime;

    // A request later than this many seconds of game time after the last write is written at once.
    private readonly float _maxSaveOutTime;

    // A delayed write is pending until the game time it is due at; one wait watches the deadline.
    private bool _pending;
    private double _pendingDue;

    // The latest game time the pending write may wait for: 5 s after the request that began it.
    private double _pendingLatest;
    private bool _waiting;
    private Func<bool>? _pendingDueReached;

    private Runtime? _runtime;
    private IDataFolder? _folder;
    private KeyValueStore? _prefs;
    private bool _counterStored;

    public SaveLoadSystemBinaryFIle() => _maxSaveOutTime = 5f;

    public SaveData Data => _data ?? throw NotInitialized();

    public bool IsInitialized => _data is not null;

    public SettingsData SettingsData => _settingsData ?? throw NotInitialized();

    private Runtime Run => _runtime ?? throw NotInitialized();

    private IDataFolder Folder => _folder ?? throw NotInitialized();

    private KeyValueStore Prefs => _prefs ?? throw NotInitialized();

    public void Initialize()
    {
        if (_runtime is not null)
        {
            throw new InvalidOperationException("The save service is initialised once.");
        }

        _runtime = Runtime.RequireCurrent();
        _folder = _runtime.Options.Data;
        _prefs = _runtime.Prefs;
        _saveFolderPath = _folder.PhysicalPath is { } physical ? physical + "/" : "";

        var session = Prefs.GetInt(SessionNumberKey) + 1;
        Prefs.SetInt(SessionNumberKey, session);
        Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Session {session} saved"));

        // The counter goes to disk before any save file does, so that no later start clears a save as a first one.
        _counterStored = StoreCounter();
        if (GetSessionNumber() <= 1)
        {
            WipeOnFirstStart();
        }

        _data = LoadFile(GameSaveFileName, SaveFileFormat.ReadSaveData);
        if (_data is null)
        {
            MoveAside(GameSaveFileName, BackupSaveFileName);
            _data = new SaveData();
        }

        _settingsData = LoadFile(SettingsSaveFileName, SaveFileFormat.ReadSettingsData) ?? new SettingsData();

        _runtime.PauseChanged += OnPauseChanged;
        _runtime.Quitting += WritePending;
    }

    public void ForceSave() => SaveFile(GameSaveFileName, Data);

    public void SaveSettings() => SaveFile(SettingsSaveFileName, SettingsData);

    public int GetSessionNumber() => Prefs.GetInt(SessionNumberKey);

    /// <summary>Writes a pending delayed save and lets go of the run's events.</summary>
    public void Dispose()
    {
        if (_runtime is null)
        {
            return;
        }

        WritePending();
        _runtime.PauseChanged -= OnPauseChanged;
        _runtime.Quitting -= WritePending;
    }

    private static InvalidOperationException NotInitialized() =>
        new("The save service is used before its Initialize.");
}
