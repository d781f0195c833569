using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Currency;
using LargeNumbers;

namespace Corvix.UI;

/// <summary>The coin, gem and ticket balances as text, each in two places, rewritten on every change.</summary>
public class ResourcesUI : Component
{
    public required Label coinsText;

    public required Label coins2Text;

    public required Label gemText;

    public required Label gem2Text;

    public required Label ticketsText;

    public required Label tickets2Text;

    [Inject]
    private GameResourcesController _resourcesController = null!;

    protected override void Start()
    {
        WriteCoins();
        WriteGems();
        WriteTickets();

        // For the whole run: the counters live as long as the interface.
        _resourcesController.OnCoinsChanged += WriteCoins;
        _resourcesController.OnGemsChanged += WriteGems;
        _resourcesController.OnTicketsChanged += WriteTickets;
    }

    private void WriteCoins() => coinsText.Text = coins2Text.Text = NumberText.Of("", _resourcesController.Coins, coinsText.Text);

    private void WriteGems() => gemText.Text = gem2Text.Text = NumberText.Of("", _resourcesController.Gems, gemText.Text);

    private void WriteTickets() => ticketsText.Text = tickets2Text.Text = NumberText.Of("", _resourcesController.Tickets, ticketsText.Text);
}
