/*
 * Checks the rules of a sound game after each random action and gathers figures for the report.
 * Play calls Check, which stops at the first broken rule by throwing MonkeyRuleBroken; Play turns
 * that into Report.Failure, and its loop ends. Step calls WatchStore after each frame, filling the
 * set of paid transactions that CheckPurchases later holds against the store and the ledger. The
 * log positions, that set and the start of the current shut stretch carry over from one check to
 * the next.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services.Store;
using Corvix.Currency;
using Corvix.IAP;
using PelmoraSpace;

namespace Coinmill.Tests.Support;

public sealed partial class Monkey
{
    private const string PlayField = "InputSurface";

    /// <summary>Throws at the first rule broken since the last check.</summary>
    private void Check()
    {
        // The log comes first: an exception found there is reported in place of any broken rule
        // further down.
        ReadLog();
        CheckBalance();
        CheckPurchases();
        CheckWayOut();
        if (Seconds >= _nextCensus)
        {
            // Adding the interval to the due time keeps the schedule from drifting: a census due
            // at 600 s but taken at 604 s is still followed by one due at 1200 s.
            _nextCensus += CensusEvery;
            Report.Censuses.Add(MonkeyCensus.Take(Game.Runtime));
        }
    }

    private void ReadLog()
    {
        var lines = Game.LogLines;
        for (; _logLinesSeen < lines.Count; _logLinesSeen++)
        {
            var line = lines[_logLinesSeen];
            if (line.Level is LogLevel.Error)
            {
                // Digits become # so that errors differing only in numbers share one count: "slot
                // 12 failed" and "slot 7 failed" both count as "slot # failed".
                var key = Regex.Replace(line.Text, "[0-9]+", "#");
                Report.Errors[key] = Report.Errors.GetValueOrDefault(key) + 1;
            }
        }

        var exceptions = Game.Exceptions.ToList();
        if (exceptions.Count > _exceptionsSeen)
        {
            var first = exceptions[_exceptionsSeen];
            // Moved on before the throw, past all the new exceptions; only the first of them is
            // named in the failure.
            _exceptionsSeen = exceptions.Count;
            throw new MonkeyRuleBroken("An exception was logged: " + (first.StackTrace ?? first.Text));
        }
    }

    private void CheckBalance()
    {
        var resources = Resolve<GameResourcesController>();
        foreach (var (name, amount) in new[] { ("coins", resources.Coins), ("gems", resources.Gems), ("tickets", resources.Tickets) })
        {
            // The coefficient carries the sign; the plain double of a large balance may overflow and says nothing.
            if (amount.coefficient < 0 || !double.IsFinite(amount.coefficient))
            {
                throw new MonkeyRuleBroken($"The balance of {name} is {amount} ({amount.coefficient} at magnitude {amount.magnitude}).");
            }
        }
    }

    /// <summary>Notes every paid consumable the store holds, frame by frame, so that none can go unseen.</summary>
    private void WatchStore()
    {
        if (IAPController.Store is SandboxStore store)
        {
            foreach (var open in store.PendingTransactions)
            {
                // Add returns true only for a transaction not yet in the set, so one that stays
                // open for many frames is counted once. The type test comes first and keeps other
                // products out of the set.
                if (store.WithId(open.Product)?.Type == ProductType.Consumable && _paid.Add(open.Transaction))
                {
                    Report.Purchases++;
                }
            }
        }
    }

    /// <summary>
    /// Each paid consumable is either still open in the store, which delivers it again, or in the game's ledger of
    /// grants, once. A transaction in neither is a purchase lost; one listed twice is one paid out twice.
    /// </summary>
    private void CheckPurchases()
    {
        // Without a controller or a ready store this part is skipped, and the paid transactions
        // stay in the set for a later check.
        if (IAPController.Instance is { } controller && IAPController.Store is SandboxStore { IsReady: true } store)
        {
            var records = controller.Ledger.Records;
            var twice = records.GroupBy(r => r.Transaction, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
            if (twice is not null)
            {
                throw new MonkeyRuleBroken($"The purchase {twice.Key} is in the ledger {twice.Count()} times.");
            }

            foreach (var transaction in _paid)
            {
                var open = store.PendingTransactions.Any(p => p.Transaction == transaction);
                var record = records.FirstOrDefault(r => r.Transaction == transaction);
                if (!open && record is null)
                {
                    throw new MonkeyRuleBroken($"The paid purchase {transaction} is neither open in the store nor in the ledger of grants.");
                }

                // Only a closed transaction with a granted record is settled and leaves the watch.
                // One still open, or recorded in another state, is looked at again next time.
                if (!open && record is { State: IAPGrantState.Granted })
                {
                    _settled.Add(transaction);
                }
            }

            _paid.ExceptWith(_settled);
        }

        var list = Game.Runtime.Prefs.GetString(PelmoraIAPManager.TransactionsKey);
        if (list.Length == 0)
        {
            return;
        }

        var ids = list.Split(PelmoraIAPManager.TransactionSeparator);
        // Three ids of which two are equal give two distinct ones, and 2 != 3 breaks the rule.
        if (ids.Distinct(StringComparer.Ordinal).Count() != ids.Length)
        {
            throw new MonkeyRuleBroken($"A store transaction is listed twice: {list}");
        }
    }

    private void CheckWayOut()
    {
        if (PlayFieldOpen())
        {
            _shutSince = -1;
            return;
        }

        // A negative value means the field was open at the last check, so the clock starts only at
        // the first shut one. Shut since 300 s, the run passes at 420 s and fails at 421 s.
        if (_shutSince < 0)
        {
            _shutSince = Seconds;
        }

        var shut = Seconds - _shutSince;
        Report.LongestShut = Math.Max(Report.LongestShut, shut);
        if (shut > MostSecondsShut)
        {
            throw new MonkeyRuleBroken($"For {shut:F0} s the play field could not be reached and nothing on screen led back to it. On screen: {DescribeScreen()}");
        }
    }

    /// <summary>Whether some point of the screen reaches the play field, so that a touch plays the game.</summary>
    private bool PlayFieldOpen()
    {
        using var scope = Game.Runtime.Enter();
        var ui = UiSystem.For(Game.Runtime);
        ui.LayOut();
        // Tries 45 inner points, five across and nine down, leaving out the edges: on a 600 by
        // 1000 screen, x runs from 100 to 500 and y from 100 to 900. An opening that lies between
        // the points goes unnoticed.
        for (var x = 1; x < 6; x++)
        {
            for (var y = 1; y < 10; y++)
            {
                var point = new Vector2(Screen.Width * x / 6f, Screen.Height * y / 10f);
                if (ui.Events.HitTest(point)?.Node.Name == PlayField)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private string DescribeScreen()
    {
        using var scope = Game.Runtime.Enter();
        var ui = UiSystem.For(Game.Runtime);
        var center = ui.Events.HitTest(Screen.Size / 2)?.Node;
        var buttons = PressableButtons().Select(b => PathOf(b.Node));
        return $"the middle shows {(center is null ? "nothing" : PathOf(center))}; buttons that can be pressed: {string.Join(", ", buttons.DefaultIfEmpty("none"))}";
    }
}
