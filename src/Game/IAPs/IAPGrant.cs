namespace Corvix.IAP;

/// <summary>
/// A paid pack being granted, as its reward receiver holds it: the amounts fixed when it was claimed (kept
/// across a restart) and the credit of each line, each of which counts once.
/// </summary>
public sealed class IAPGrant
{
    private readonly IAPController _controller;

    internal IAPGrant(IAPController controller, IAPGrantRecord record)
    {
        _controller = controller;
        Record = record;
    }

    public string Transaction => Record.Transaction;

    /// <summary>The amounts of the lines when they were fixed earlier (a purchase resumed after a restart); else none.</summary>
    public IReadOnlyList<int>? FixedAmounts => Record.Lines?.Select(l => l.Amount).ToList();

    internal IAPGrantRecord Record { get; }

    public bool IsLineGranted(int line) => Record.State == IAPGrantState.Granted || (Record.Lines is { } lines && line < lines.Count && lines[line].State == IAPGrantState.Granted);

    /// <summary>Fixes the amounts this purchase grants, unless they were fixed before.</summary>
    public void FixAmounts(IReadOnlyList<int> amounts) => _controller.FixAmounts(this, amounts);

    /// <summary>Credits one line through <paramref name="apply"/> unless it was credited already.</summary>
    public void Credit(int line, Action apply) => _controller.Credit(this, line, apply);
}
