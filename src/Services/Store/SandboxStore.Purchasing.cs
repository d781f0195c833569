/*
 * Carries a purchase from the request to its closing. InitiatePurchase either queues a refusal or
 * opens Sheet; Buy records the transaction and queues Deliver; Deliver hands it to the listener,
 * and Finish takes it out of Pending once the listener answers Complete or ConfirmPendingPurchase
 * is called. Calls to the game go through the _answers queue, which Step drains in order, so the
 * game is not called back from inside its own request.
 */
using Coinmill.Engine;

namespace Coinmill.Services.Store;

public sealed partial class SandboxStore
{
    public void InitiatePurchase(string productId)
    {
        var product = WithId(productId);
        // The arms are tried from top to bottom, so their order decides the reason given.
        // Readiness comes first because before Initialize the product list is empty and the
        // product would be blamed instead. An owned one-time product asked for while a sheet is
        // open gets ExistingPurchasePending, not DuplicateTransaction.
        var refusal = product switch
        {
            _ when !IsReady => (PurchaseFailureReason.PurchasingUnavailable, "The store is not ready."),
            null => (PurchaseFailureReason.ProductUnavailable, "The store does not sell this product."),
            _ when Sheet is not null => (PurchaseFailureReason.ExistingPurchasePending, "Another purchase is on screen."),
            { Type: not ProductType.Consumable, HasReceipt: true } => (PurchaseFailureReason.DuplicateTransaction, "This product is owned already."),
            _ when _file.Pending.Any(p => p.Product == productId) => (PurchaseFailureReason.ExistingPurchasePending, "The last purchase of this product is still being finished."),
            _ => ((PurchaseFailureReason, string)?)null,
        };

        // The positional pattern matches only a refusal that has a value; the null of the last arm
        // falls through to opening the sheet.
        if (refusal is var (reason, message))
        {
            // An id the store does not sell has no Product, yet the failure callback needs one, so
            // a temporary one priced 0 carries the id. It is not added to Products.
            var failed = product ?? new Product(new ProductDefinition(productId, ProductType.Consumable), new ProductMetadata(productId, 0m, CurrencyCode));
            _answers.Enqueue(() => _listener?.OnPurchaseFailed(failed, new PurchaseFailureDescription(productId, reason, message)));
            return;
        }

        Sheet = new SandboxSheet(product!);
    }

    /// <summary>The Buy button of the sheet: the purchase is kept on disk before the game hears of it.</summary>
    public void Buy()
    {
        if (Sheet is not { } sheet)
        {
            return;
        }

        // The sheet is cleared before anything else, so a second press of Buy returns above and
        // cannot create a second transaction.
        Sheet = null;
        var product = sheet.Product;
        var transaction = new SandboxTransaction(product.Id, "sandbox-" + Guid.NewGuid().ToString("N"));
        _file.Pending.Add(transaction);
        if (product.Type != ProductType.Consumable)
        {
            // Leaves the new transaction as the product's only receipt, since Initialize takes the
            // first one it finds for a product at the next start.
            _file.Receipts.RemoveAll(r => r.Product == product.Id);
            _file.Receipts.Add(transaction);
        }

        if (!WriteFile())
        {
            // Nothing was charged, so nothing is owed: the purchase is undone and reported as failed.
            _file.Pending.Remove(transaction);
            // Removes nothing for a consumable, which was added to Pending alone.
            _file.Receipts.Remove(transaction);
            _answers.Enqueue(() => _listener?.OnPurchaseFailed(product, new PurchaseFailureDescription(product.Id, PurchaseFailureReason.PurchasingUnavailable, "The store could not record the purchase.")));
            return;
        }

        _answers.Enqueue(() => Deliver(product, transaction.Transaction));
    }

    /// <summary>The Cancel button of the sheet.</summary>
    public void Cancel()
    {
        if (Sheet is not { } sheet)
        {
            return;
        }

        Sheet = null;
        _answers.Enqueue(() => _listener?.OnPurchaseFailed(sheet.Product, new PurchaseFailureDescription(sheet.Product.Id, PurchaseFailureReason.UserCancelled, "The player cancelled the purchase.")));
    }

    public void ConfirmPendingPurchase(Product product)
    {
        // TransactionId stays set after the purchase is closed, so confirming twice reaches Finish
        // again, which then finds nothing pending and does not write.
        if (product.TransactionId is { } transaction)
        {
            Finish(product, transaction);
        }
    }

    public void RestoreTransactions(Action<bool, string?> callback)
    {
        if (!IsReady)
        {
            _answers.Enqueue(() => callback(false, "The store is not ready."));
            return;
        }

        var restored = 0;
        foreach (var receipt in _file.Receipts.ToList())
        {
            // Receipts for products not passed to Initialize in this run are skipped and not
            // counted, but they stay in the file.
            if (WithId(receipt.Product) is { } product)
            {
                restored++;
                _answers.Enqueue(() => Deliver(product, receipt.Transaction));
            }
        }

        // Queued behind the deliveries, so the callback runs after the listener has been offered
        // the restored receipts.
        _answers.Enqueue(() => callback(true, restored + " receipts delivered again."));
    }

    /// <summary>
    /// Serves new purchases, restored receipts and purchases left open at the last start. Without a
    /// Complete answer the transaction stays in Pending, which AnswerStartUp reads at the next
    /// start.
    /// </summary>
    private void Deliver(Product product, string transaction)
    {
        if (_listener is null)
        {
            return;
        }

        var receipt = ReceiptText(new SandboxTransaction(product.Id, transaction));
        // Set before the listener is called, so it sees the same transaction and receipt on the
        // product as in the event.
        product.TransactionId = transaction;
        product.Receipt = receipt;
        var answer = _listener.ProcessPurchase(new PurchaseEventArgs(product, transaction, receipt));
        if (answer == PurchaseProcessingResult.Complete)
        {
            Finish(product, transaction);
        }
    }

    /// <summary>Closes the transaction: a consumable lets go of its receipt, a one-time product keeps it.</summary>
    private void Finish(Product product, string transaction)
    {
        // A restored receipt whose purchase was closed earlier matches nothing here, which spares
        // the file a needless write below.
        var removed = _file.Pending.RemoveAll(p => p.Transaction == transaction) > 0;
        // The receipt is cleared only if the product still carries this transaction; closing an
        // older one leaves a newer receipt in place.
        if (product.Type == ProductType.Consumable && product.TransactionId == transaction)
        {
            product.Receipt = null;
        }

        if (removed && !WriteFile())
        {
            Log.Warning($"The sandbox store could not record the end of {transaction}; it will be delivered again.");
        }
    }

    /// <summary>
    /// Nests JSON as strings: the outer object's Payload is JSON text, and its json field is JSON
    /// text again, so a reader must parse three times to reach productId and orderId.
    /// </summary>
    private static string ReceiptText(SandboxTransaction transaction)
    {
        var payload = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["json"] = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["productId"] = transaction.Product, ["orderId"] = transaction.Transaction }),
            ["signature"] = "sandbox",
        });
        return System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["Store"] = "Sandbox",
            ["TransactionID"] = transaction.Transaction,
            ["Payload"] = payload,
        });
    }
}
