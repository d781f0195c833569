/*
 * Claims a data folder by keeping a file in it open without sharing until the object is disposed.
 */
namespace Coinmill.Desktop.Startup;

/// <summary>Holds the data folder for this copy of the game, so that a second copy on the same folder is refused.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string LockName = ".lock";
    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream) => _stream = stream;

    public static DataFolderLock Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, LockName);
            // The open handle is the claim, not the file: one left over from an earlier run is
            // simply opened again.
            return new DataFolderLock(new FileStream(probe, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, LockName)))
        {
            // This handler must come before the general one, which also takes IOException; the
            // filter picks it only when the lock file exists.
            throw new StartupFailure($"coinmill: another copy of the game is already using {folder}.", 1);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new StartupFailure($"coinmill: the data folder {folder} cannot be used: {exception.Message}", 1);
        }
    }

    public void Dispose() => _stream.Dispose();
}
