namespace Corvix.UI;

/// <summary>The pulsing counter of the tickets.</summary>
public class TicketsPulseUI : ResourcePulseUI
{
    protected override void SetStartResource() => PreviousResourceCount = ResourcesController.Tickets;

    protected override void OnResourceChanged() => PulseIfGrown(ResourcesController.Tickets);
}
