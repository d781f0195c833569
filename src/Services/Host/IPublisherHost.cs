using Coinmill.Engine;

namespace Coinmill.Services.Host;

/// <summary>
/// The phone-side host that the publisher layer talks to: its analytics and consent SDK, the application process,
/// and push messaging with crash reports. The host answers by calling public methods by name, with one text
/// argument, on a kept scene object (see <see cref="HostMessages"/>); those answers arrive in the run's
/// service-callback phase.
/// </summary>
public interface IPublisherHost
{
    IPublisherSdk Sdk { get; }

    IHostActivity Activity { get; }

    IHostMessaging Messaging { get; }

    HostDevice Device { get; }

    /// <summary>Joins the run once, before the first scene, so that the host's answers reach it.</summary>
    void Attach(Runtime run);
}
