using Coinmill.Engine;
using Corvix.Helpers;

namespace Corvix.IAP;

public sealed partial class IAPRewardReceiver
{
    private void GrantAction(IAPActionType action, int seconds, IAPGrant? grant, int line) =>
        Credit(grant, line, () => AddTime(action, seconds));

    /// <summary>
    /// Adds bought seconds to a boost's saved timer, the pair of seconds left and the moment they were stamped,
    /// the way the boost itself adds them; the boost reads the pair when it next starts its timer.
    /// </summary>
    private void AddTime(IAPActionType action, int seconds)
    {
        var progress = _sls.Data.Progress;
        var now = Runtime.RequireCurrent().Options.Clock.UtcNow.InSeconds();
        if (action == IAPActionType.AddGateTime)
        {
            progress.DoubleGateTimeLeft = SafeAdd(progress.DoubleGateTimeLeft, seconds);
            progress.DoubleGateLastTimerTime = now;
        }
        else
        {
            progress.DoubleMoneyTimeLeft = SafeAdd(progress.DoubleMoneyTimeLeft, seconds);
            progress.DoubleMoneyLastTimerTime = now;
        }

        _sls.SaveGame();
    }

    /// <summary>Unlimited lines add the largest whole number of seconds, more than once: the sum stops at the top.</summary>
    private static long SafeAdd(long left, int seconds) => left > long.MaxValue - seconds ? long.MaxValue : Math.Max(0, left) + seconds;
}
