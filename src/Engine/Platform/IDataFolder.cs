namespace Coinmill.Engine;

/// <summary>
/// The game's data folder. Names are plain file names inside it; a name that would leave the folder is refused.
/// Whole-file writes are atomic: a reader sees the old contents or the new, never a mix.
/// </summary>
public interface IDataFolder
{
    /// <summary>The folder on disk, where there is one.</summary>
    string? PhysicalPath { get; }

    bool Exists(string name);

    /// <summary>The file's bytes, or none when it does not exist.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file as a whole; throws <see cref="IOException"/> when the disk refuses.</summary>
    void WriteAtomic(string name, ReadOnlySpan<byte> contents);

    /// <summary>Adds to the end of a file; used for logs, which may lose their last line in a crash.</summary>
    void Append(string name, ReadOnlySpan<byte> contents);

    long Length(string name);

    void Delete(string name);

    /// <summary>Moves a file to another name, replacing what is there.</summary>
    void Move(string from, string to);
}
