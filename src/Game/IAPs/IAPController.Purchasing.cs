/*
 * Carries a purchase from the request to the store's answer and on to the player's message.
 * StartPurchase asks the store, which answers through ProcessPurchase or OnPurchaseFailed.
 * Consumables are written to the ledger first and stay pending until Confirm closes them, while
 * other accepted products are raised to listeners and completed at once. Both paths report the
 * sale and start a routine that shows the names gathered in _purchaseText.
 */
using System.Collections;
using System.Text;
using Coinmill.Engine;
using Coinmill.Services.Store;
using PelmoraSpace;

namespace Corvix.IAP;

public sealed partial class IAPController
{
    public const float ConfirmDelay = 0.1f;

    /// <summary>
    /// Names gathered since the last StartPurchase, one per line; purchases that arrive without a
    /// new request add to the same message.
    /// </summary>
    private readonly StringBuilder _purchaseText = new();

    public static void InitiatePurchase(string productId) => Instance?.StartPurchase(productId);

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase)
    {
        var product = purchase.PurchasedProduct;
        Log.Debug("In-App Purchasing - ProcessPurchase - Product: " + product.Id);
        var entry = Entry(product.Id);
        if (entry is null || entry.type == ProductType.Subscription)
        {
            // Nothing in the game grants it: the store keeps it open rather than have it taken as delivered.
            var why = entry is null ? "the product is not in the catalogue" : "subscriptions are not sold in this game";
            Log.Warning($"In-App Purchasing - ProcessPurchase - Product: {product.Id} left unconfirmed: {why}.");
            // The entry is null for a product outside the catalogue, so listeners must accept
            // null.
            OnProductPurchaseFailed?.Invoke(entry);
            IAPProcessUIHelper.HideProcess("Purchase failed! Reason: " + why, true);
            return PurchaseProcessingResult.Pending;
        }

        return entry.type == ProductType.Consumable ? ProcessConsumable(purchase, entry) : ProcessOneTime(purchase, entry);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureDescription failure)
    {
        Log.Debug($"In-App Purchasing - OnPurchaseFailed - Product: {product.Id}, PurchaseFailureDescription: {failure}");
        OnProductPurchaseFailed?.Invoke(Entry(product.Id));
        IAPProcessUIHelper.HideProcess("Purchase failed! Reason: " + failure.Message, true);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Debug($"In-App Purchasing - OnPurchaseFailed - Product: {product.Id}, PurchaseFailureReason: {reason}");
        OnProductPurchaseFailed?.Invoke(Entry(product.Id));
        IAPProcessUIHelper.HideProcess($"Purchase failed! Reason: {reason}", true);
    }

    private void StartPurchase(string productId)
    {
        Log.Debug("In-App Purchasing InitiatePurchase - Product: " + productId);

        // A new purchase ends whatever a restore left behind, and names only itself in its message.
        restoringPurchases = false;
        _purchaseText.Clear();
        IAPProcessUIHelper.ShowProcess("Processing In App Purchase...");
        if (storeController is null)
        {
            // Goes through the usual failure path so that listeners are told and the process
            // window just shown is closed. OnPurchaseFailed reads only the id of this product.
            OnPurchaseFailed(new Product(new ProductDefinition(productId, ProductType.Consumable), new ProductMetadata(productId, 0m, "")), PurchaseFailureReason.PurchasingUnavailable);
            return;
        }

        storeController.InitiatePurchase(productId);
    }

    private PurchaseProcessingResult ProcessConsumable(PurchaseEventArgs purchase, IAPProductSO entry)
    {
        // The transaction id is what keeps a repeated delivery from being granted, reported or
        // named in the message twice.
        if (Ledger.Find(purchase.TransactionId) is { } known)
        {
            // Delivered again by the store: granted already, or still being granted from the ledger.
            if (known.State == IAPGrantState.Granted)
            {
                return PurchaseProcessingResult.Complete;
            }

            return PurchaseProcessingResult.Pending;
        }

        // The record comes before any reward. If it cannot be made, nothing is handed on and the
        // store keeps the purchase open.
        if (!Ledger.Add(purchase.TransactionId, entry.androidId))
        {
            IAPProcessUIHelper.HideProcess("Purchase failed! Reason: the purchase could not be recorded. It will be delivered again.", true);
            return PurchaseProcessingResult.Pending;
        }

        _purchaseText.Append(entry.name).Append('\n');
        // When no level is in yet, the purchase stays owed in the ledger and SetGameReady delivers
        // it later.
        if (IsGameReady)
        {
            Deliver(Ledger.Find(purchase.TransactionId)!, entry);
        }

        Report(purchase);
        StartRoutine(ConfirmRoutine());
        // Pending even after delivery: Confirm closes the purchase once the grant is complete and
        // the ledger is saved.
        return PurchaseProcessingResult.Pending;
    }

    private PurchaseProcessingResult ProcessOneTime(PurchaseEventArgs purchase, IAPProductSO entry)
    {
        _purchaseText.Append(entry.name).Append('\n');
        // Raised outside Deliver, so ClaimGrant finds no delivery and returns null, and receivers
        // credit without the ledger.
        OnProductPurchased?.Invoke(entry);
        Report(purchase);
        StartRoutine(SuccessRoutine());
        return PurchaseProcessingResult.Complete;
    }

    private static void Report(PurchaseEventArgs purchase)
    {
        var metadata = purchase.PurchasedProduct.Metadata;
        Pelmora.SendIAP(new StorePurchase(purchase.PurchasedProduct.Id, metadata.LocalizedPrice, metadata.IsoCurrencyCode, purchase.TransactionId, purchase.Receipt), true);
    }

    /// <summary>The message follows the purchase as before; the store itself is confirmed once the grant is on disk.</summary>
    private IEnumerator ConfirmRoutine()
    {
        yield return new WaitSeconds(ConfirmDelay);
        yield return SuccessRoutine();
    }

    private IEnumerator SuccessRoutine()
    {
        // Waiting a frame lets purchases processed in the meantime add their names before the text
        // is read.
        yield return null;
        // During a restore the success message is left out; StartPurchase clears the flag for the
        // next purchase.
        if (!restoringPurchases)
        {
            IAPProcessUIHelper.HideProcess(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Purchase was successful!\n{0}", _purchaseText), false);
        }
    }
}
