using System.Net.NetworkInformation;
using Coinmill.Engine;

namespace Coinmill.Services.Reachability;

/// <summary>
/// The system's own network state, asked at most once a second of real time while a run is going (the question
/// costs most of a millisecond). <see cref="ForcedOffline"/> is the switch that a test, or a player trying the
/// game offline, turns to have it answer offline.
/// </summary>
public sealed class SystemNetworkReachability(Func<bool>? probe = null) : INetworkReachability
{
    public const double RefreshSeconds = 1.0;

    private readonly Func<bool> _probe = probe ?? NetworkInterface.GetIsNetworkAvailable;
    private bool _online;
    private double _checkedAt = double.NegativeInfinity;

    public bool ForcedOffline { get; set; }

    public bool IsOnline
    {
        get
        {
            if (ForcedOffline)
            {
                return false;
            }

            if (Runtime.Current is not { } run)
            {
                return Ask();
            }

            var now = run.Clock.UnscaledTime;
            if (now - _checkedAt >= RefreshSeconds || now < _checkedAt)
            {
                _online = Ask();
                _checkedAt = now;
            }

            return _online;
        }
    }

    private bool Ask()
    {
        try
        {
            return _probe();
        }
        catch (NetworkInformationException exception)
        {
            Log.Warning($"The network state could not be read: {exception.Message}");
            return false;
        }
    }
}
