/*
 * Keeps named files in one flat folder, created on construction if absent. Each name passes
 * through PathOf, which rejects anything but a plain file name before the disk is touched. Missing
 * files are ordinary: Read gives null and Length gives 0.
 */
namespace Coinmill.Engine;

/// <summary>The data folder on disk. Atomic writes go through a temporary file that is flushed, then renamed.</summary>
public sealed class DiskDataFolder : IDataFolder
{
    public DiskDataFolder(string path)
    {
        PhysicalPath = Path.GetFullPath(path);
        Directory.CreateDirectory(PhysicalPath);
    }

    public string? PhysicalPath { get; }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        var path = PathOf(name);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (FileNotFoundException)
        {
            // The file can vanish between the check and the read; that too counts as missing.
            return null;
        }
    }

    public void WriteAtomic(string name, ReadOnlySpan<byte> contents)
    {
        var path = PathOf(name);
        // Sits beside the target, so the rename stays within one folder and need not copy data.
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                // The bytes must reach the disk before the rename, or a power cut could leave the
                // final name on incomplete contents.
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // The target is still untouched if writing failed; drop the partial copy and let the
            // caller see the error.
            TryDelete(temporary);
            throw;
        }
    }

    public void Append(string name, ReadOnlySpan<byte> contents)
    {
        using var stream = new FileStream(PathOf(name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(contents);
    }

    public long Length(string name)
    {
        var info = new FileInfo(PathOf(name));
        return info.Exists ? info.Length : 0;
    }

    public void Delete(string name) => TryDelete(PathOf(name));

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // Nothing to remove, or it is in use; either way there is nothing more to do.
        }
    }

    private string PathOf(string name) => Path.Combine(PhysicalPath!, DataFolderNames.Check(name));
}
