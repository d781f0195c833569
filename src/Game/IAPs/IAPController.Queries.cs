/*
 * Answers ownership questions from the store's product records and runs the restore of earlier
 * purchases. The lookups go through the controller instance and the store objects it receives when
 * the store reports ready; until then they yield null or false. A restore opens the overlay and
 * hands OnRestore to the store as its callback, and OnRestore closes the overlay with the outcome.
 */
using System.Text;
using Coinmill.Engine;
using Coinmill.Services.Store;

namespace Corvix.IAP;

public sealed partial class IAPController
{
    /// <summary>The store's record of the product: its id, receipt and price; none before the store is ready.</summary>
    public static Product? GetProductById(string productId)
    {
        Log.Debug("In-App Purchasing - GetProductById - Product: " + productId);
        return Instance?.storeController?.WithId(productId);
    }

    /// <summary>Whether the store holds a receipt for the product. There is no editor, so the store always answers.</summary>
    public static bool HasNonConsumableProduct(string productId)
    {
        var owned = GetProductById(productId) is { HasReceipt: true };
        Log.Debug($"In-App Purchasing - HasNonConsumableProduct: {owned} - Product: {productId}");
        return owned;
    }

    public static bool IsSubscribedTo(string productId)
    {
        var product = GetProductById(productId);
        // A receipt alone is not enough: the store's extension must also confirm the subscription,
        // and a missing instance or extension counts as not subscribed.
        var subscribed = product is { HasReceipt: true } && Instance?.appleExtensions?.IsSubscribed(product) == true;
        Log.Debug($"In-App Purchasing - IsSubscribedTo: {subscribed} - Product: {productId}");
        return subscribed;
    }

    public static void RestorePurchases()
    {
        if (Instance is not { } controller)
        {
            return;
        }

        Log.Debug("In-App Purchasing - Restore");
        IAPProcessUIHelper.ShowProcess("Restoring In App Purchases...");
        if (controller.appleExtensions is null)
        {
            // Called directly because no store callback will come, so the overlay opened above
            // still closes, with the failure text.
            controller.OnRestore(false, "the store is not ready");
            return;
        }

        controller.appleExtensions.RestoreTransactions(controller.OnRestore);
    }

    private void OnRestore(bool success, string? message)
    {
        Log.Debug($"In-App Purchasing - OnRestore : {success}, Message: {message}");
        string text;
        if (success)
        {
            var names = new StringBuilder();
            foreach (var entry in productDatabase?.products ?? [])
            {
                // Lists catalogue entries that have a receipt now, so products owned before this
                // restore are named too.
                if (HasNonConsumableProduct(entry.androidId))
                {
                    names.Append(entry.name).Append('\n');
                }
            }

            restoringPurchases = names.Length > 0;
            text = names.Length == 0 ? "Nothing to restore!" : $"Restore was successful!\n{names}";
        }
        else
        {
            text = "Restore failed! Reason:" + message;
        }

        // Passing true on success as well selects the overlay's fail timings, by default a
        // one-second hold before the fade.
        IAPProcessUIHelper.HideProcess(text, true);
    }
}
