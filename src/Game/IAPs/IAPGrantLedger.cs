using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using Coinmill.Engine;
using Corvix.SaveLoad;

namespace Corvix.IAP;

/// <summary>
/// The paid consumables and how far each has been credited, in purchases.json beside the save. A purchase is
/// written here before anything else happens to it and is confirmed to the store only once every line of it is
/// in the save on disk, so that whenever the process ends it is credited exactly once: a line caught between its
/// two writes is settled at the next start by comparing the save on disk with the witness taken before it.
/// </summary>
public sealed class IAPGrantLedger
{
    public const string FileName = "purchases.json";

    /// <summary>Granted transactions are remembered this long, so that a late second delivery is recognised.</summary>
    public const int GrantedKept = 200;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly IDataFolder _folder;
    private readonly List<IAPGrantRecord> _records;

    public IAPGrantLedger(IDataFolder folder)
    {
        _folder = folder;
        _records = Read(folder);
    }

    public IReadOnlyList<IAPGrantRecord> Records => _records;

    public IEnumerable<IAPGrantRecord> Owed => _records.Where(r => r.State != IAPGrantState.Granted);

    /// <summary>A hash of the game save as it is on disk now.</summary>
    public static string SaveWitness(IDataFolder folder)
    {
        var bytes = folder.Read(SaveLoadSystemBinaryFIle.GameSaveFileName);
        return bytes is null ? "none" : Convert.ToHexString(SHA256.HashData(bytes));
    }

    public IAPGrantRecord? Find(string transaction) => _records.FirstOrDefault(r => r.Transaction == transaction);

    /// <summary>Records a new purchase as owed; false when it could not be written, and then nothing is recorded.</summary>
    public bool Add(string transaction, string product)
    {
        var record = new IAPGrantRecord { Transaction = transaction, Product = product };
        _records.Add(record);
        if (Save())
        {
            return true;
        }

        _records.Remove(record);
        return false;
    }

    /// <summary>
    /// Settles the lines caught while crediting: the save on disk still being the one of the witness means the
    /// credit never reached it, so the line is owed again; any other save holds it.
    /// </summary>
    public void Recover()
    {
        var now = SaveWitness(_folder);
        var changed = false;
        foreach (var line in Owed.SelectMany(r => r.Lines ?? []).Where(l => l.State == IAPGrantState.Crediting))
        {
            line.State = line.Witness == now ? IAPGrantState.Owed : IAPGrantState.Granted;
            line.Witness = null;
            changed = true;
        }

        foreach (var record in Owed.Where(r => r.Lines is { Count: > 0 } lines && lines.All(l => l.State == IAPGrantState.Granted)).ToList())
        {
            MarkGranted(record);
            changed = true;
        }

        if (changed)
        {
            Save();
        }
    }

    public void MarkGranted(IAPGrantRecord record)
    {
        record.State = IAPGrantState.Granted;
        record.Lines = null;
        var granted = _records.Where(r => r.State == IAPGrantState.Granted).ToList();
        for (var i = 0; i < granted.Count - GrantedKept; i++)
        {
            _records.Remove(granted[i]);
        }
    }

    /// <summary>Writes the ledger atomically; false, with an error in the log, when the disk refuses.</summary>
    public bool Save()
    {
        try
        {
            _folder.WriteAtomic(FileName, JsonSerializer.SerializeToUtf8Bytes(_records, Options));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"In-App Purchasing - the purchase ledger could not be written: {exception.Message}");
            return false;
        }
    }

    private static List<IAPGrantRecord> Read(IDataFolder folder)
    {
        var bytes = folder.Read(FileName);
        if (bytes is null)
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<List<IAPGrantRecord>>(bytes, Options)?.Where(r => r is { Transaction.Length: > 0 }).ToList() ?? [];
        }
        catch (JsonException exception)
        {
            // Kept aside rather than replaced, so that what it owes can still be read by hand.
            Log.Error($"In-App Purchasing - the purchase ledger could not be read ({exception.Message}); it is kept as {FileName}.bad.");
            try
            {
                folder.Move(FileName, FileName + ".bad");
            }
            catch (IOException)
            {
                // It stays; the next write replaces it.
            }

            return [];
        }
    }
}
