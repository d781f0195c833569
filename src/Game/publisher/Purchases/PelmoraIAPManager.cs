using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Coinmill.Engine;
using Coinmill.Services.Attribution;

namespace PelmoraSpace;

/// <summary>
/// Reports the store purchases the game passes in, once the layer is ready: a new purchase as "iap", one whose
/// transaction was reported before as "iap_restore". Never placed in a scene: all of it is static.
/// </summary>
public sealed partial class PelmoraIAPManager : Component
{
    public static IEnumerator SendIAPRoutine(StorePurchase purchase, bool valid)
    {
        yield return new WaitUntil(() => PelmoraManager.initialized);
        var settings = PelmoraRemoteConfig.gameSettings;
        var eventToken = GetEventIdFromProductId(purchase.ProductId, settings.adjust_iap_tokens);
        var record = PurchaseRecord(purchase, eventToken, settings.adjust_id);
        if (!valid)
        {
            Pelmora.SendEvent("invalid_iap", PelmoraJson.Write(record));
            yield break;
        }

        if (!NewIAPTransaction(purchase.TransactionId))
        {
            Pelmora.SendEvent("iap_restore", PelmoraJson.Write(record));
            yield break;
        }

        var serverForwards = IsServerToServerIap();
        record["send_to_adjust"] = serverForwards;
        Pelmora.SendEvent("iap", PelmoraJson.Write(record));
        if (eventToken.Length == 0)
        {
            Pelmora.SendEvent("error_adjust_token", "");
        }
        else if (!serverForwards)
        {
            PelmoraAttribution.Sdk.TrackEvent(new AttributionEvent(eventToken)
            {
                Revenue = (double)purchase.LocalizedPrice,
                Currency = purchase.IsoCurrencyCode,
                TransactionId = purchase.TransactionId,
            });
        }
    }

    /// <summary>The token of the first entry "product id:token" whose id is exactly this one; "" when none.</summary>
    public static string GetEventIdFromProductId(string productId, IEnumerable<string>? adjustIapTokens)
    {
        foreach (var entry in adjustIapTokens ?? [])
        {
            var parts = (entry ?? "").Split(':');
            if (parts.Length == 2 && parts[0] == productId)
            {
                return parts[1];
            }
        }

        return "";
    }

    /// <summary>Whether the publisher's server forwards purchases to the attribution service itself.</summary>
    public static bool IsServerToServerIap() => PelmoraRemoteConfig.gameInternalSettings.s2s_adjust_iap_events;

    private static JsonObject PurchaseRecord(StorePurchase purchase, string eventToken, string appToken)
    {
        var record = new JsonObject
        {
            ["product_id"] = purchase.ProductId,
            ["currency"] = purchase.IsoCurrencyCode,
            ["price"] = (double)purchase.LocalizedPrice,
            ["transaction_id"] = purchase.TransactionId,
            ["send_to_adjust"] = false,
            ["event_token"] = eventToken,
            ["app_token"] = appToken,
        };
        if (ReceiptPayload(purchase.Receipt) is var (json, signature))
        {
            record["json"] = json;
            record["signature"] = signature;
        }

        return record;
    }

    /// <summary>The "json" and "signature" of the object held as text in the receipt's "Payload"; none for any other shape.</summary>
    private static (string Json, string Signature)? ReceiptPayload(string receipt)
    {
        try
        {
            if (JsonNode.Parse(receipt ?? "") is JsonObject outer
                && outer["Payload"] is JsonValue payloadText && payloadText.TryGetValue<string>(out var payload)
                && JsonNode.Parse(payload) is JsonObject inner
                && inner["json"] is JsonValue json && json.TryGetValue<string>(out var jsonText)
                && inner["signature"] is JsonValue signature && signature.TryGetValue<string>(out var signatureText))
            {
                return (jsonText, signatureText);
            }
        }
        catch (JsonException)
        {
            // A receipt that is not JSON is reported without the two entries.
        }

        return null;
    }
}
