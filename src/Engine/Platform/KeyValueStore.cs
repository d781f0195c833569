using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Coinmill.Engine;

/// <summary>
/// Stored keys of whole numbers, floats and texts, kept as one flat JSON object in the data folder and written
/// (atomically) at the end of any frame that changed them. Every write puts the same contents in a backup copy
/// first, so a file damaged from outside is set aside and the keys come back from the copy; only when both are
/// unreadable does the store start empty. Either way <see cref="WasDamaged"/> is set.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";

    public const string BackupFileName = "prefs.json.bak";

    private readonly IDataFolder _folder;
    private readonly Dictionary<string, JsonValue> _values = new(StringComparer.Ordinal);
    private bool _dirty;
    private bool _writeRefused;

    public KeyValueStore(IDataFolder folder)
    {
        _folder = folder;
        Load();
    }

    /// <summary>True when the stored file existed but could not be read at start.</summary>
    public bool WasDamaged { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && value.TryGetValue(out int number) ? number : fallback;

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) && value.TryGetValue(out string? text) ? text : fallback;

    public void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    /// <summary>
    /// Writes the keys now if anything changed. A refused write is retried on the next save and logged once, not on
    /// every frame of a full disk.
    /// </summary>
    public void Save()
    {
        if (!_dirty)
        {
            return;
        }

        var json = new JsonObject();
        foreach (var (key, value) in _values)
        {
            json[key] = value.DeepClone();
        }

        try
        {
            var bytes = Encoding.UTF8.GetBytes(json.ToJsonString());

            // The copy first: whichever write an ended process cuts off, one of the two files is whole.
            _folder.WriteAtomic(BackupFileName, bytes);
            _folder.WriteAtomic(FileName, bytes);
            _dirty = false;
            if (_writeRefused)
            {
                _writeRefused = false;
                Log.Debug($"Stored keys are written to {FileName} again.");
            }
        }
        catch (IOException exception)
        {
            if (!_writeRefused)
            {
                _writeRefused = true;
                Log.Error($"Stored keys were not written: {exception.Message}");
            }
        }
    }

    private void Set(string key, JsonValue value)
    {
        _values[key] = value;
        _dirty = true;
    }

    private void Load()
    {
        var bytes = _folder.Read(FileName);
        if (bytes is null)
        {
            return;
        }

        var error = Parse(bytes);
        if (error is null)
        {
            return;
        }

        WasDamaged = true;
        _values.Clear();
        var backup = _folder.Read(BackupFileName);
        var restored = backup is not null && Parse(backup) is null;

        Log.Error(restored
            ? $"Stored keys in {FileName} could not be read ({error}); they are taken from {BackupFileName}, and the damaged file is kept as {FileName}.bad."
            : $"Stored keys in {FileName} could not be read ({error}), nor its copy {BackupFileName}; starting with none and keeping the old file as {FileName}.bad.");
        try
        {
            _folder.Move(FileName, FileName + ".bad");
        }
        catch (IOException)
        {
            // The bad file stays where it is; the next save replaces it.
        }

        if (restored)
        {
            // Back on disk at once, so a start that ends before the first change does not find the file missing.
            _dirty = true;
            Save();
        }
    }

    /// <summary>Reads the keys of one file into the store; the reason it could not, or none.</summary>
    private string? Parse(byte[] bytes)
    {
        try
        {
            if (JsonNode.Parse(bytes) is not JsonObject root)
            {
                throw new JsonException("The stored keys are not a JSON object.");
            }

            foreach (var (key, node) in root)
            {
                if (node is JsonValue value && value.GetValueKind() is JsonValueKind.Number or JsonValueKind.String)
                {
                    _values[key] = (JsonValue)value.DeepClone();
                }
            }

            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or DecoderFallbackException)
        {
            return exception.Message;
        }
    }
}
