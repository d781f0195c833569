/*
 * Keeps files as byte arrays in a dictionary under case-sensitive names, each passed through
 * DataFolderNames.Check before use. Contents are copied on the way in and out, so changing a
 * caller's buffer never alters a stored file. Both writing methods test Full before touching the
 * dictionary, so a refused write leaves the old contents.
 */
namespace Coinmill.Engine;

/// <summary>A data folder in memory, for runs with no disk; a test can make it refuse writes.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public string? PhysicalPath => null;

    /// <summary>When set, every write throws as a full disk would.</summary>
    public bool Full { get; set; }

    public IReadOnlyCollection<string> Names => _files.Keys;

    public bool Exists(string name) => _files.ContainsKey(DataFolderNames.Check(name));

    public byte[]? Read(string name) => _files.TryGetValue(DataFolderNames.Check(name), out var bytes) ? [.. bytes] : null;

    public void WriteAtomic(string name, ReadOnlySpan<byte> contents)
    {
        ThrowIfFull();
        _files[DataFolderNames.Check(name)] = contents.ToArray();
    }

    public void Append(string name, ReadOnlySpan<byte> contents)
    {
        ThrowIfFull();
        var old = _files.GetValueOrDefault(DataFolderNames.Check(name)) ?? [];
        // A missing file counts as empty, and the whole array is rebuilt, so the cost grows with
        // the file's length.
        _files[name] = [.. old, .. contents];
    }

    public long Length(string name) => _files.TryGetValue(DataFolderNames.Check(name), out var bytes) ? bytes.Length : 0;

    public void Delete(string name) => _files.Remove(DataFolderNames.Check(name));

    public void Move(string from, string to)
    {
        if (!_files.Remove(DataFolderNames.Check(from), out var bytes))
        {
            // FileNotFoundException is an IOException, so callers such as KeyValueStore.Load catch
            // it too.
            throw new FileNotFoundException($"No file named {from}.");
        }

        _files[DataFolderNames.Check(to)] = bytes;
    }

    private void ThrowIfFull()
    {
        if (Full)
        {
            throw new IOException("No space left on device.");
        }
    }
}
