/*
 * Ties the condition to the enemies upgrade card: IsMet reads the card's present state, and the
 * card's event passes each new state to Changed, with IsActive already updated when the event is
 * raised.
 */
using Coinmill.Engine.Injection;

/// <summary>Met when the enemies upgrade can be bought.</summary>
public sealed class EnemiesUpdateIsAwailableObserver : ConditionObserver
{
    [Inject]
    private UpgradeButtonsController _upgradeButtonsController = null!;

    protected override bool IsMet => _upgradeButtonsController.EnemiesUpdateButton.IsActive;

    protected override void Listen(bool listen)
    {
        var button = _upgradeButtonsController.EnemiesUpdateButton;
        if (listen)
        {
            button.OnButtonEnabledChange += Changed;
        }
        else
        {
            button.OnButtonEnabledChange -= Changed;
        }
    }
}
