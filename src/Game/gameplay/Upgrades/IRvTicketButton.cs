/// <summary>
/// The ticket-or-ad offer beside an upgrade button: shown while the button cannot be afforded, it grants the
/// upgrade for tickets or a rewarded ad instead.
/// </summary>
public interface IRvTicketButton
{
    /// <summary>Tickets were paid or the rewarded ad was watched to the end.</summary>
    event Action? OnClickedSuccess;

    void Show();

    /// <summary>Hides the offer at once: its showing flag cleared, its object switched off.</summary>
    void Hide();
}
