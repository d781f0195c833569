using Coinmill.Engine;

namespace Corvix.SaveLoad;

public sealed partial class SaveLoadSystemBinaryFIle
{
    private string PathOf(string name) => _saveFolderPath + name;

    /// <summary>The record in a file, or none when there is no file or it cannot be read.</summary>
    private T? LoadFile<T>(string name, Func<byte[], T> read)
        where T : class
    {
        try
        {
            var bytes = Folder.Read(name);
            return bytes is null ? null : read(bytes);
        }
        catch (Exception exception)
        {
            Log.Error("Cannot deserialize " + PathOf(name));
            Log.Debug(exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Replaces the file as a whole, so a failed write leaves the old one intact. A refused write (a full disk) is
    /// logged and play goes on; the next write tries again.
    /// </summary>
    private void SaveFile(string name, object record)
    {
        _lastSaveTime = (float)Run.Clock.Time;
        try
        {
            if (!_counterStored && !(_counterStored = StoreCounter()))
            {
                throw new IOException("the start counter could not be stored first");
            }

            var bytes = record switch
            {
                SaveData data => SaveFileFormat.Write(data),
                SettingsData settings => SaveFileFormat.Write(settings),
                _ => throw new ArgumentException($"A {record.GetType().Name} has no save file.", nameof(record)),
            };
            Folder.WriteAtomic(name, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save {PathOf(name)}: {exception.Message}");
        }
    }

    /// <summary>
    /// Writes the stored keys now and reads them back: true once the disk holds a counter, so that the next start
    /// is not taken for a first one and does not clear the files.
    /// </summary>
    private bool StoreCounter()
    {
        Prefs.Save();
        try
        {
            return Folder.Exists(KeyValueStore.FileName) && new KeyValueStore(Folder).GetInt(SessionNumberKey) >= 1;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void WipeOnFirstStart()
    {
        if (Prefs.WasDamaged)
        {
            // A lost counter is not a first start: the files stay. The stored keys have logged their damage already,
            // so this note is for the log file only.
            Log.Debug("The stored keys were damaged, so the start counter began again and the save files are kept.");
            return;
        }

        foreach (var name in new[] { GameSaveFileName, SettingsSaveFileName, BackupSaveFileName })
        {
            if (Folder.Exists(name))
            {
                Folder.Delete(name);
            }
        }
    }

    /// <summary>Keeps an unreadable file under another name, replacing an older one; a failure only logs.</summary>
    private void MoveAside(string name, string backup)
    {
        try
        {
            if (Folder.Exists(name))
            {
                Folder.Move(name, backup);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot move {PathOf(name)} to {PathOf(backup)}: {exception.Message}");
        }
    }
}
