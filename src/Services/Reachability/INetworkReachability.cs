namespace Coinmill.Services.Reachability;

/// <summary>Whether the device can reach the network at all; it says nothing of any one server.</summary>
public interface INetworkReachability
{
    bool IsOnline { get; }
}
