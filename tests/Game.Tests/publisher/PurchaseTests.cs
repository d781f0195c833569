/*
 * Checks how a store purchase becomes an analytics event and, when the server does not forward
 * purchases, a tracked event in the attribution SDK. Ready caches a configuration with product
 * tokens, starts a run on it and waits for the layer. The tests then send purchases through
 * Pelmora.SendIAP inside the runtime's scope, step a few frames and read back the event file.
 * Whether a purchase is new depends on the transaction list in the stored keys, so the order of
 * calls within a test matters.
 */
using System.Text.Json;
using Coinmill.Engine;
using PelmoraSpace;

namespace Coinmill.Game.Tests.Publisher;

public sealed class PurchaseTests
{
    /// <summary>
    /// JSON nested three deep: Payload is a string holding an object, and that object's json member
    /// is again a string. The expected json and signature come out only after Payload has been
    /// parsed a second time.
    /// </summary>
    private const string Receipt = """{"Store":"Local","TransactionID":"T-1","Payload":"{\"json\":\"{\\\"orderId\\\":\\\"T-1\\\"}\",\"signature\":\"c2ln\"}"}""";

    private static PublisherRun Ready(bool serverForwards = true)
    {
        // The configuration has to be in the folder before the run is built, because the run
        // applies what it finds cached at its start.
        var data = new MemoryDataFolder();
        PublisherRun.WriteConfig(data, c =>
        {
            c["game_settings"]!["adjust_id"] = "app-tok";
            c["game_settings"]!["adjust_iap_tokens"] = new System.Text.Json.Nodes.JsonArray("coins:tok-a", "coins_big:tok-b", "gems:x:y");
            c["internals"]!["s2s_adjust_iap_events"] = serverForwards;
        });
        var run = new PublisherRun(data);
        run.StepUntil(() => Pelmora.initialized);
        return run;
    }

    private static StorePurchase Purchase(string product, string transaction, string receipt = "") => new(product, 1.99m, "EUR", transaction, receipt);

    /// <summary>
    /// The context of a purchase event is itself JSON text, so it is parsed once more; index counts
    /// among events of that name, oldest first.
    /// </summary>
    private static JsonElement Record(PublisherRun run, string name, int index = 0) => JsonDocument.Parse(run.Events(name)[index].Record.Context()).RootElement;

    /// <summary>
    /// "gems:x:y" splits into three parts and gives no token, while "coin" is only the beginning of
    /// "coins" and must not borrow tok-a.
    /// </summary>
    [Theory]
    [InlineData("coins", "tok-a")]
    [InlineData("coins_big", "tok-b")]
    [InlineData("gems", "")]
    [InlineData("coin", "")]
    public void A_product_token_needs_an_entry_of_exactly_two_parts_whose_id_is_the_whole_product_id(string product, string token) =>
        Assert.Equal(token, PelmoraIAPManager.GetEventIdFromProductId(product, ["coins:tok-a", "coins_big:tok-b", "gems:x:y"]));

    [Fact]
    public void A_new_purchase_is_iap_a_repeated_one_is_iap_restore_and_an_id_inside_a_longer_one_is_still_new()
    {
        using var run = Ready();
        run.Do(() =>
        {
            Pelmora.SendIAP(Purchase("coins", "T-100", Receipt), true);
            Pelmora.SendIAP(Purchase("coins", "T-100"), true);
            // T-10 is contained in the already stored T-100, so a plain substring search of the
            // list would wrongly call it a restore.
            Pelmora.SendIAP(Purchase("coins", "T-10"), true);
            // The false flag makes this invalid_iap, and T-99 stays out of the stored list checked
            // below.
            Pelmora.SendIAP(Purchase("coins", "T-99"), false);
        });
        run.Step(2);

        Assert.Equal(["iap", "iap_restore", "iap", "invalid_iap"], run.Events("iap", "iap_restore", "invalid_iap").Select(e => e.Name));
        var first = Record(run, "iap");
        Assert.Equal(
            ["product_id", "currency", "price", "transaction_id", "send_to_adjust", "event_token", "app_token", "json", "signature"],
            first.EnumerateObject().Select(p => p.Name));
        Assert.Equal(("coins", "EUR", 1.99, "T-100", true, "tok-a", "app-tok"), (
            first.GetProperty("product_id").GetString(), first.GetProperty("currency").GetString(), first.GetProperty("price").GetDouble(),
            first.GetProperty("transaction_id").GetString(), first.GetProperty("send_to_adjust").GetBoolean(),
            first.GetProperty("event_token").GetString(), first.GetProperty("app_token").GetString()));
        Assert.Equal(("{\"orderId\":\"T-1\"}", "c2ln"), (first.GetProperty("json").GetString(), first.GetProperty("signature").GetString()));
        Assert.False(Record(run, "iap_restore").TryGetProperty("json", out _));
        Assert.False(Record(run, "iap_restore").GetProperty("send_to_adjust").GetBoolean());
        Assert.Equal("T-100 : T-10", run.Runtime.Prefs.GetString(PelmoraIAPManager.TransactionsKey));

        // The publisher's server forwards purchases, so the attribution SDK hears of none.
        Assert.Empty(run.Attribution.Events);
    }

    [Fact]
    public void Without_server_forwarding_a_new_purchase_is_tracked_with_its_price_and_one_without_a_token_reports_the_gap()
    {
        using var run = Ready(serverForwards: false);
        run.Do(() =>
        {
            // A receipt that cannot be parsed costs the record its signature, but the purchase is
            // still reported and tracked.
            Pelmora.SendIAP(Purchase("coins", "T-1", "not json"), true);
            Pelmora.SendIAP(Purchase("unknown_pack", "T-2"), true);
        });
        run.Step(2);

        Assert.False(Record(run, "iap").GetProperty("send_to_adjust").GetBoolean());
        Assert.False(Record(run, "iap").TryGetProperty("signature", out _));
        var tracked = Assert.Single(run.Attribution.Events);
        Assert.Equal(("tok-a", 1.99, "EUR", "T-1"), (tracked.EventToken, tracked.Revenue, tracked.Currency, tracked.TransactionId));
        // unknown_pack has no entry in the token list, so it yields this error event and leaves
        // T-1 as the single tracked purchase.
        Assert.Equal("", run.Events("error_adjust_token").Single().Record.Context());
    }

    [Fact]
    public void A_transaction_list_that_cannot_be_stored_is_reported_and_the_purchase_still_counts_as_new()
    {
        var data = new PrefsRefusingFolder();
        using var run = new PublisherRun(data);
        run.StepUntil(() => Pelmora.initialized);
        // Refusal begins only after start-up, so the failing write is the one for the transaction
        // list.
        data.Refusing = true;
        run.Do(() => Pelmora.SendIAP(Purchase("coins", "T-5"), true));
        run.Step(2);
        data.Refusing = false;
        run.Do(() => Pelmora.SendIAP(Purchase("coins", "T-6"), true));
        run.Step(2);

        // The storage failure of T-5 is reported ahead of its iap event; T-6, sent once writing
        // works again, adds no second error.
        Assert.Equal(["iap_save_error", "iap", "iap"], run.Events("iap_save_error", "iap").Select(e => e.Name));
        Assert.Equal(PelmoraIAPManager.NotStoredMessage, run.Events("iap_save_error")[0].Record.Context());
    }

    [Fact]
    public void A_purchase_made_before_the_layer_is_ready_is_reported_once_it_is()
    {
        // A null answer leaves the consent question open, which holds start-up back until the
        // callback below delivers "Done".
        using var run = new PublisherRun(configure: h => h.ConsentAnswer = null);
        run.Step(2);
        run.Do(() => Pelmora.SendIAP(Purchase("coins", "T-7"), true));
        run.Step(5);
        run.Do(() => PelmoraManager.instance!.GooleCMPCallback("Done"));
        run.StepUntil(() => run.Events("iap").Count == 1);
    }
}
