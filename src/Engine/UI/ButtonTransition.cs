namespace Coinmill.Engine.UI;

public enum ButtonTransition
{
    None,

    /// <summary>The target graphic's tint follows the button's state.</summary>
    ColorTint,
}
