using Coinmill.Engine;
using Corvix.Helpers;

namespace Corvix.IAP;

public sealed partial class IAPRewardReceiver
{
    private void GrantAction(IAPActionType action, int seconds, IAPGrant? grant, int line) =>
        Credit(grant, line, () => AddTime(action, seconds));

    /// <summary>Gate time goes through the gate's offer, double-coins time to its boost button's saved timer.</summary>
    private void AddTime(IAPActionType action, int seconds)
    {
        if (action == IAPActionType.AddGateTime)
        {
            _gateRvOffer.AddGateTime(seconds);
            return;
        }

        if (_menuUI.LevelUI?.DoubleMoneyRvButton is { } button)
        {
            button.AddMoneyTime(seconds);
            return;
        }

        // No button to take it: the saved pair is what the button reads when it next starts its timer.
        var progress = _sls.Data.Progress;
        progress.DoubleMoneyTimeLeft = progress.DoubleMoneyTimeLeft > long.MaxValue - seconds ? long.MaxValue : Math.Max(0, progress.DoubleMoneyTimeLeft) + seconds;
        progress.DoubleMoneyLastTimerTime = Runtime.RequireCurrent().Options.Clock.UtcNow.InSeconds();
        _sls.SaveGame();
    }
}
