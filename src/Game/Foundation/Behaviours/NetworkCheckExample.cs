using Coinmill.Engine;
using Coinmill.Services.Reachability;

namespace Corvix.Behaviours;

/// <summary>
/// Makes the no-network screen from its template and keeps it across loads, and reads the network state every
/// frame. The game does nothing more with that state.
/// </summary>
public sealed class NetworkCheckExample : Component
{
    public const string NoNetworkTemplate = "NoNetworkUI";

    public INetworkReachability? networking;
    public NoNetworkUI? noNetworkUI;

    /// <summary>The state read in the last frame.</summary>
    public bool IsOnline { get; private set; }

    protected override void Start()
    {
        networking = new SystemNetworkReachability();
        var template = Resources.Load<Node>(NoNetworkTemplate);
        if (template is null)
        {
            return;
        }

        var copy = Node.Instantiate(template);
        Node.KeepAcrossLoads(copy);
        noNetworkUI = copy.GetComponent<NoNetworkUI>();
    }

    protected override void Update()
    {
        if (networking is not null)
        {
            IsOnline = networking.IsOnline;
        }
    }
}
