using Coinmill.Engine;

namespace Corvix.UI;

/// <summary>
/// The end actions of drops whose icons are still on their way. Quitting pays them all, so that an amount in
/// flight is credited before the last save.
/// </summary>
public sealed class PendingCredits
{
    private readonly List<PendingCredit> _pending = [];

    public int Count => _pending.Count;

    public PendingCredit Add(Action? credit)
    {
        var pending = new PendingCredit(this, credit);
        _pending.Add(pending);
        return pending;
    }

    /// <summary>Pays every credit still waiting; one that fails is logged and the rest are paid.</summary>
    public void PayAll()
    {
        foreach (var pending in _pending.ToArray())
        {
            Runtime.Guard(pending.Pay);
        }
    }

    internal void Forget(PendingCredit pending) => _pending.Remove(pending);
}
