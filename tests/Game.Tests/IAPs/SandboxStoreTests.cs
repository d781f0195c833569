/*
 * Checks what SandboxStore makes of a cut-off file and of unusable entries; each test writes the
 * file before making the store, since the assertions look at what construction has read.
 */
using System.Text;
using Coinmill.Engine;
using Coinmill.Services.Store;

namespace Coinmill.Game.Tests.IAPs;

public sealed class SandboxStoreTests
{
    [Fact]
    public void A_damaged_store_file_is_set_aside_and_the_store_starts_with_nothing_owned()
    {
        var data = new MemoryDataFolder();
        data.WriteAtomic(SandboxStore.FileName, Encoding.UTF8.GetBytes("[1, 2"));
        var store = new SandboxStore(data, [new SandboxListing("a", "A", 1m)]);
        Assert.Empty(store.PendingTransactions);
        Assert.True(data.Exists(SandboxStore.FileName + ".bad"));
    }

    [Fact]
    public void Entries_without_a_product_or_transaction_are_dropped_when_the_file_is_read()
    {
        var data = new MemoryDataFolder();
        // Of the three pending entries, just a/t1 has both names; the empty product and the null
        // are dropped. The store gets no listings, so t1 stays pending although its product is not
        // listed.
        data.WriteAtomic(SandboxStore.FileName, Encoding.UTF8.GetBytes("""{"pending":[{"product":"a","transaction":"t1"},{"product":"","transaction":"t2"},null],"receipts":[]}"""));
        var store = new SandboxStore(data, []);
        Assert.Equal([new SandboxTransaction("a", "t1")], store.PendingTransactions);
    }
}
