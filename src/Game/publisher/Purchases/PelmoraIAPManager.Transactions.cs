using Coinmill.Engine;

namespace PelmoraSpace;

public sealed partial class PelmoraIAPManager
{
    public const string TransactionsKey = "pelmora_iap_transactions";

    public const string TransactionSeparator = " : ";

    /// <summary>
    /// Whether the transaction is new, recording it when it is. Only whole ids count as seen: an id that is a part
    /// of an earlier, longer one is still new. A list that cannot be stored leaves the purchase new.
    /// </summary>
    public static bool NewIAPTransaction(string iapTransactionID)
    {
        try
        {
            var prefs = Runtime.RequireCurrent().Prefs;
            if (prefs.HasKey(TransactionsKey))
            {
                var stored = prefs.GetString(TransactionsKey);
                if (stored.Split(TransactionSeparator).Contains(iapTransactionID, StringComparer.Ordinal))
                {
                    return false;
                }

                prefs.SetString(TransactionsKey, stored + TransactionSeparator + iapTransactionID);
            }
            else
            {
                prefs.SetString(TransactionsKey, iapTransactionID);
            }

            prefs.Save();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Pelmora.SendEvent("iap_save_error", exception.Message);
            return true;
        }
    }
}
