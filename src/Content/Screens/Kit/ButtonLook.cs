namespace Coinmill.Content.Screens.Kit;

/// <summary>What a button's colour says.</summary>
public enum ButtonLook
{
    /// <summary>Green: buys or goes on.</summary>
    Buy,

    /// <summary>Grey: cannot be afforded or done now.</summary>
    Cannot,

    /// <summary>Gold: about coins.</summary>
    Coins,

    /// <summary>Violet: about gems.</summary>
    Gems,

    /// <summary>Orange: about tickets.</summary>
    Tickets,

    /// <summary>Blue: settings and other neutral actions.</summary>
    Info,

    /// <summary>Red: closes or gives up.</summary>
    Danger,
}
