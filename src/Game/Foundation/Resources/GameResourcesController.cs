using Corvix.SaveLoad;
using LargeNumbers;

namespace Corvix.Currency;

/// <summary>
/// The three currency balances, their change events and their saving, the coin multiplier of the double-coins
/// boost, and the coin goal of each level.
/// </summary>
public sealed partial class GameResourcesController
{
    /// <summary>Any balance changed.</summary>
    public Action? OnResourcesChanged;

    public Action? OnCoinsChanged;

    /// <summary>New minus old coin balance; raised before the new balance is stored, so listeners read the old one.</summary>
    public Action<AlphabeticNotation>? OnCoinsChangedBy;

    public Action? OnGemsChanged;

    public Action? OnTicketsChanged;

    private float _coinsMultiply = 1f;
    private readonly ISaveLoadSystem _saveLoadSystem;
    private AlphabeticNotation _coins;
    private AlphabeticNotation _gems;
    private AlphabeticNotation _tickets;

    public GameResourcesController(ISaveLoadSystem saveLoadSystem) => _saveLoadSystem = saveLoadSystem;

    public AlphabeticNotation Coins
    {
        get => _coins;
        set
        {
            if (OnCoinsChangedBy is { } changedBy)
            {
                changedBy(value - _coins);
            }

            _coins = value;
            OnCoinsChanged?.Invoke();
            OnResourcesChanged?.Invoke();
        }
    }

    public AlphabeticNotation Gems
    {
        get => _gems;
        set
        {
            _gems = value;
            OnGemsChanged?.Invoke();
            OnResourcesChanged?.Invoke();
        }
    }

    public AlphabeticNotation Tickets
    {
        get => _tickets;
        set
        {
            _tickets = value;
            OnTicketsChanged?.Invoke();
            OnResourcesChanged?.Invoke();
        }
    }

    /// <summary>What a kill's coin reward is multiplied by: 2 while double coins run, else 1.</summary>
    public float CoinsMultiply => _coinsMultiply;

    public void SetMultiply(int multiply) => _coinsMultiply = multiply;

    public void AddResorce(GameCurrency gameCurrencyType, int currentValue)
    {
        switch (gameCurrencyType)
        {
            case GameCurrency.Coins:
                Coins += currentValue;
                break;
            case GameCurrency.Diamonds:
                Gems += currentValue;
                break;
            case GameCurrency.Tickets:
                Tickets += currentValue;
                break;
        }
    }

    /// <summary>Loads the saved balances (through the setters, so listeners see them), then the level goals.</summary>
    public void Initialize()
    {
        var saved = _saveLoadSystem.Data.Resources;
        Coins = saved.Coins;
        Gems = saved.Gems;
        Tickets = saved.Tickets;
        OnResourcesChanged += SaveResources;
        ReadLevelGoals();
    }

    private void SaveResources()
    {
        var saved = _saveLoadSystem.Data.Resources;
        saved.Coins = _coins;
        saved.Gems = _gems;
        saved.Tickets = _tickets;
        _saveLoadSystem.SaveGame();
    }
}
