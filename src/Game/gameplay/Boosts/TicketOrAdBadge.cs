using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Currency;

/// <summary>Tells on a boost what a press costs: the ticket sign while a ticket is held, the ad sign otherwise.</summary>
public sealed class TicketOrAdBadge : Component
{
    public required Node _ticketIcon;
    public required Node _adIcon;

    [Inject]
    private GameResourcesController _gameResourcesController = null!;

    protected override void Awake()
    {
        _gameResourcesController.OnTicketsChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => _gameResourcesController.OnTicketsChanged -= Refresh;

    private void Refresh()
    {
        var ticket = (double)_gameResourcesController.Tickets >= 1d;
        _ticketIcon.SetActive(ticket);
        _adIcon.SetActive(!ticket);
    }
}
