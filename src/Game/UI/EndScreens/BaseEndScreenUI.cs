namespace Corvix.UI;

/// <summary>The common base of the win and lose screens.</summary>
public class BaseEndScreenUI : AnimatedPanelsScreenUI
{
}
