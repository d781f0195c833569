using Coinmill.Engine;
using Corvix.SaveLoad;

namespace Corvix.IAP;

public sealed partial class IAPController
{
    private readonly List<(IAPGrant Grant, int Line, Action Apply)> _waitingCredits = [];
    private readonly HashSet<string> _deliveredThisRun = new(StringComparer.Ordinal);
    private IAPGrantLedger? _ledger;
    private ISaveLoadSystem? _sls;
    private IAPGrantRecord? _delivering;
    private IAPGrant? _claimed;
    private bool _recovered;

    /// <summary>Whether purchases reach the game now: the save is loaded and a level is in, its listeners awake.</summary>
    public static bool IsGameReady => Instance is { _sls: not null, _ready: true };

    public IAPGrantLedger Ledger => _ledger ??= new IAPGrantLedger(Runtime.RequireCurrent().Options.Data);

    private bool _ready;

    /// <summary>
    /// Told by the interface when a level is in (and again when one starts to load). Becoming ready settles the
    /// ledger once, pays the credits that waited, then hands on the purchases still owed.
    /// </summary>
    public static void SetGameReady(ISaveLoadSystem sls, bool ready)
    {
        if (Instance is not { } controller)
        {
            return;
        }

        controller._sls = sls;
        controller._ready = ready;
        if (!ready)
        {
            return;
        }

        if (!controller._recovered)
        {
            controller._recovered = true;
            controller.Ledger.Recover();
        }

        var waiting = controller._waitingCredits.ToList();
        controller._waitingCredits.Clear();
        foreach (var (grant, line, apply) in waiting)
        {
            controller.Credit(grant, line, apply);
        }

        foreach (var record in controller.Ledger.Owed.ToList())
        {
            if (!controller._deliveredThisRun.Contains(record.Transaction) && controller.Entry(record.Product) is { } entry)
            {
                controller.Deliver(record, entry);
            }
        }
    }

    /// <summary>
    /// The pack grant being handed on now, for the reward receiver of <paramref name="productId"/> to credit; none
    /// outside a delivery, and then the receiver credits without the ledger.
    /// </summary>
    public static IAPGrant? ClaimGrant(string productId)
    {
        if (Instance is not { _delivering: { } record } controller || record.Product != productId)
        {
            return null;
        }

        return controller._claimed ??= new IAPGrant(controller, record);
    }

    internal void FixAmounts(IAPGrant grant, IReadOnlyList<int> amounts)
    {
        if (grant.Record.Lines is not null || grant.Record.State == IAPGrantState.Granted)
        {
            return;
        }

        grant.Record.Lines = amounts.Select(a => new IAPGrantLine { Amount = a }).ToList();
        Ledger.Save();
    }

    internal void Credit(IAPGrant grant, int index, Action apply)
    {
        var record = grant.Record;
        if (record.Lines is not { } lines || index >= lines.Count)
        {
            Log.Warning($"In-App Purchasing - a line of {record.Transaction} was credited before its amounts were fixed; it is left owed.");
            return;
        }

        var line = lines[index];
        if (line.State != IAPGrantState.Owed)
        {
            return;
        }

        if (!IsGameReady || _sls is null)
        {
            _waitingCredits.Add((grant, index, apply));
            return;
        }

        CreditNow(record, line, apply, _sls);
    }

    private void CreditNow(IAPGrantRecord record, IAPGrantLine line, Action apply, ISaveLoadSystem sls)
    {
        var folder = Runtime.RequireCurrent().Options.Data;
        sls.ForceSave();
        var before = IAPGrantLedger.SaveWitness(folder);
        line.State = IAPGrantState.Crediting;
        line.Witness = before;
        if (!Ledger.Save())
        {
            // Without the witness on disk a crash could not tell whether the credit landed: it waits for a later start.
            line.State = IAPGrantState.Owed;
            line.Witness = null;
            return;
        }

        Runtime.Guard(apply);
        sls.ForceSave();
        if (IAPGrantLedger.SaveWitness(folder) == before)
        {
            Log.Warning($"In-App Purchasing - the credit of {record.Transaction} is not on disk yet; the next start settles it.");
            return;
        }

        line.State = IAPGrantState.Granted;
        line.Witness = null;
        var whole = record.Lines!.All(l => l.State == IAPGrantState.Granted);
        if (whole)
        {
            Ledger.MarkGranted(record);
        }

        if (Ledger.Save() && whole)
        {
            Confirm(record);
        }
    }

    /// <summary>Raises the purchase for its listeners; a purchase no receiver claims has nothing more to grant.</summary>
    private void Deliver(IAPGrantRecord record, IAPProductSO entry)
    {
        _deliveredThisRun.Add(record.Transaction);
        _delivering = record;
        _claimed = null;
        try
        {
            OnProductPurchased?.Invoke(entry);
        }
        finally
        {
            _delivering = null;
        }

        if (_claimed is null && record.State != IAPGrantState.Granted)
        {
            Ledger.MarkGranted(record);
            if (Ledger.Save())
            {
                Confirm(record);
            }
        }

        _claimed = null;
    }

    private void Confirm(IAPGrantRecord record)
    {
        if (storeController?.WithId(record.Product) is { } product && product.TransactionId == record.Transaction)
        {
            storeController.ConfirmPendingPurchase(product);
        }
    }
}
