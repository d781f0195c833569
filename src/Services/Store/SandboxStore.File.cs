/*
 * Loads and saves the sandbox store's receipts and open purchases as JSON in the data folder. The
 * constructor calls ReadFile once to fill _file; later Buy and Finish change its lists in memory
 * and call WriteFile, which writes the whole state again. Unreadable JSON becomes an empty store,
 * and a disk error while writing becomes false, so the caller decides what to undo or report.
 */
using System.Text.Json;
using Coinmill.Engine;

namespace Coinmill.Services.Store;

public sealed partial class SandboxStore
{
    private static readonly JsonSerializerOptions FileOptions = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    /// <summary>The file's contents; a damaged file is kept aside as store.json.bad and the store starts empty.</summary>
    private SandboxStoreFile ReadFile()
    {
        var bytes = _folder.Read(FileName);
        if (bytes is null)
        {
            return new SandboxStoreFile();
        }

        try
        {
            // JSON holding just the word null deserialises to null without an error; throwing here
            // sends it down the same path as damaged text.
            var file = JsonSerializer.Deserialize<SandboxStoreFile>(bytes, FileOptions) ?? throw new JsonException("The file is empty.");
            // Lists that are null in the JSON become empty and unusable entries are dropped, so
            // the rest of the class can read both lists without null checks.
            return new SandboxStoreFile
            {
                Receipts = [.. (file.Receipts ?? []).Where(Usable)],
                Pending = [.. (file.Pending ?? []).Where(Usable)],
            };
        }
        catch (JsonException exception)
        {
            Log.Error($"The sandbox store's {FileName} could not be read ({exception.Message}); it is kept as {FileName}.bad.");
            try
            {
                _folder.Move(FileName, FileName + ".bad");
            }
            catch (IOException)
            {
                // It stays where it is; the next write replaces it.
            }

            return new SandboxStoreFile();
        }
    }

    /// <summary>
    /// The length patterns also fail on null strings, which JSON can put into the record despite
    /// its non-nullable types.
    /// </summary>
    private static bool Usable(SandboxTransaction? transaction) =>
        transaction is { Product.Length: > 0, Transaction.Length: > 0 };

    private bool WriteFile()
    {
        try
        {
            _folder.WriteAtomic(FileName, JsonSerializer.SerializeToUtf8Bytes(_file, FileOptions));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The sandbox store could not write {FileName}: {exception.Message}");
            return false;
        }
    }
}
