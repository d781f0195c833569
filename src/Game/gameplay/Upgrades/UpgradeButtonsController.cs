using Coinmill.Engine;
using LargeNumbers;

/// <summary>
/// The three upgrade cards of the heads-up display. It knows the cheapest current price, and keeps the
/// ticket-or-ad offer off the dearest card while that card costs more than three times the cheapest.
/// </summary>
public sealed class UpgradeButtonsController : Component
{
    public UpgradeButton _addTrapButton = null!;
    public UpgradeButton _updateEnemiesButton = null!;
    public UpgradeButton _addTrapSpeed = null!;

    private readonly List<UpgradeButton> _buttons = [];

    /// <summary>The player goes on to the next level.</summary>
    public event Action? OnResetUpgrades;

    public UpgradeButton AddTrapButton => _addTrapButton;

    public UpgradeButton EnemiesUpdateButton => _updateEnemiesButton;

    public UpgradeButton AddTrapSpeed => _addTrapSpeed;

    /// <summary>The lowest current price of the three cards; a card at its maximum counts with its last price.</summary>
    public AlphabeticNotation CurrentMinimalPrice { get; private set; }

    public void ResetUpdates() => OnResetUpgrades?.Invoke();

    public void ButtonPriceChanged()
    {
        var dearest = _buttons[0];
        var min = dearest.CurrentPrice;
        var anyMax = false;
        foreach (var button in _buttons)
        {
            if (button.CurrentPrice > dearest.CurrentPrice)
            {
                dearest = button;
            }

            if (button.CurrentPrice < min)
            {
                min = button.CurrentPrice;
            }

            anyMax |= button.IsMax;
        }

        CurrentMinimalPrice = min;
        UpgradeButton? ruled = anyMax ? null : dearest;
        foreach (var button in _buttons)
        {
            var allowed = button == ruled
                ? button.CurrentPrice <= min * 3d && button.Level > 2
                : button.Level > 2;
            button.AllowRvButtonShow(allowed);
        }
    }

    protected override void Awake()
    {
        _buttons.Clear();
        _buttons.AddRange([_addTrapButton, _updateEnemiesButton, _addTrapSpeed]);
        foreach (var button in _buttons)
        {
            button.OnPriceChnaged += ButtonPriceChanged;
        }

        ButtonPriceChanged();
    }

    protected override void OnDestroy()
    {
        foreach (var button in _buttons)
        {
            button.OnPriceChnaged -= ButtonPriceChanged;
        }
    }
}
