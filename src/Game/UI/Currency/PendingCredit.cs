namespace Corvix.UI;

/// <summary>One drop's end action, run once: when its icons arrive or when the game quits first.</summary>
public sealed class PendingCredit
{
    private readonly PendingCredits _owner;
    private readonly Action? _credit;

    internal PendingCredit(PendingCredits owner, Action? credit)
    {
        _owner = owner;
        _credit = credit;
    }

    public bool IsPaid { get; private set; }

    public void Pay()
    {
        if (IsPaid)
        {
            return;
        }

        IsPaid = true;
        _owner.Forget(this);
        _credit?.Invoke();
    }
}
