using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.Behaviours;

/// <summary>The no-network screen made from its template; it has no behaviour of its own.</summary>
public sealed class NoNetworkUI : Component
{
    public Button? submitButton;
}
