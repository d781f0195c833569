using System.Text.Json;
using System.Text.Json.Nodes;
using Coinmill.Engine;

namespace PelmoraSpace;

public sealed partial class PelmoraIAPManager
{
    public const string TransactionsKey = "pelmora_iap_transactions";

    public const string TransactionSeparator = " : ";

    public const string NotStoredMessage = "The list of reported transactions could not be stored.";

    /// <summary>
    /// Whether the transaction is new, recording it when it is. Only whole ids count as seen: an id that is a part
    /// of an earlier, longer one is still new. A list that cannot be stored leaves the purchase new.
    /// </summary>
    public static bool NewIAPTransaction(string iapTransactionID)
    {
        var run = Runtime.RequireCurrent();
        var prefs = run.Prefs;
        string list;
        if (prefs.HasKey(TransactionsKey))
        {
            var stored = prefs.GetString(TransactionsKey);
            if (stored.Split(TransactionSeparator).Contains(iapTransactionID, StringComparer.Ordinal))
            {
                return false;
            }

            list = stored + TransactionSeparator + iapTransactionID;
        }
        else
        {
            list = iapTransactionID;
        }

        prefs.SetString(TransactionsKey, list);
        prefs.Save();

        // The store logs a refused write and tries again later, so the file itself tells whether the list is kept.
        if (!IsOnDisk(run.Options.Data, list))
        {
            Pelmora.SendEvent("iap_save_error", NotStoredMessage);
        }

        return true;
    }

    private static bool IsOnDisk(IDataFolder data, string list)
    {
        try
        {
            return data.Read(KeyValueStore.FileName) is { } bytes
                && JsonNode.Parse(bytes) is JsonObject keys
                && keys[TransactionsKey] is JsonValue value
                && value.TryGetValue<string>(out var stored)
                && stored == list;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
