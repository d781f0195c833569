/*
 * Checks how the purchase ledger recovers after a stop in the middle of crediting, and how it
 * copes with a damaged or unwritable file. An in-memory data folder acts as the disk, and building
 * a new IAPGrantLedger on it plays a restart of the game. Recovery compares the save file with the
 * witness stored in a line being credited.
 */
using System.Text;
using Coinmill.Engine;
using Corvix.IAP;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.IAPs;

public sealed class IAPGrantLedgerTests
{
    [Theory]
    [InlineData(false, IAPGrantState.Owed)]
    [InlineData(true, IAPGrantState.Granted)]
    public void A_line_caught_while_crediting_is_owed_again_unless_the_save_on_disk_moved_on(bool saveMoved, IAPGrantState settled)
    {
        var data = new MemoryDataFolder();
        data.WriteAtomic(SaveLoadSystemBinaryFIle.GameSaveFileName, Encoding.UTF8.GetBytes("before the credit"));
        var ledger = new IAPGrantLedger(data);
        Assert.True(ledger.Add("t-1", "pack"));
        var record = ledger.Find("t-1")!;
        // The first line is already paid and the second is caught halfway. Its witness is taken
        // from the save as it stands now, so a later write to the save makes the two differ.
        record.Lines = [new IAPGrantLine { Amount = 5, State = IAPGrantState.Granted }, new IAPGrantLine { Amount = 7, State = IAPGrantState.Crediting, Witness = IAPGrantLedger.SaveWitness(data) }];
        ledger.Save();
        if (saveMoved)
        {
            data.WriteAtomic(SaveLoadSystemBinaryFIle.GameSaveFileName, Encoding.UTF8.GetBytes("with the credit"));
        }

        // Read back as the next start reads it.
        var next = new IAPGrantLedger(data);
        // An unchanged save means the credit never reached the disk, so the line is owed again. A
        // changed save means it did, and paying again would double it.
        next.Recover();
        // A third ledger reads the file afresh, which proves that Recover wrote its decision to
        // disk.
        var found = new IAPGrantLedger(data).Find("t-1")!;
        if (settled == IAPGrantState.Granted)
        {
            Assert.Equal(IAPGrantState.Granted, found.State);
            Assert.Empty(next.Owed);
        }
        else
        {
            Assert.Equal(IAPGrantState.Owed, found.State);
            // Only the interrupted line goes back to owed; the line of 5 stays granted and isn't
            // paid twice.
            Assert.Equal([IAPGrantState.Granted, IAPGrantState.Owed], found.Lines!.Select(l => l.State));
            Assert.Equal([5, 7], found.Lines!.Select(l => l.Amount));
        }
    }

    [Fact]
    public void A_damaged_ledger_is_set_aside_and_one_that_cannot_be_written_records_nothing()
    {
        var data = new MemoryDataFolder();
        data.WriteAtomic(IAPGrantLedger.FileName, Encoding.UTF8.GetBytes("{ not json"));
        var ledger = new IAPGrantLedger(data);
        Assert.Empty(ledger.Records);
        Assert.True(data.Exists(IAPGrantLedger.FileName + ".bad"));

        // When the write fails, Add must return false and also leave no record in memory, or the
        // ledger would claim something the disk doesn't hold.
        data.Full = true;
        Assert.False(ledger.Add("t-2", "pack"));
        Assert.Null(ledger.Find("t-2"));
    }
}
