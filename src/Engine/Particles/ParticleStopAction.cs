namespace Coinmill.Engine;

/// <summary>What a system does once it has stopped: emission ended and its last particle died.</summary>
public enum ParticleStopAction
{
    None,

    /// <summary>Deactivates the system's node.</summary>
    Disable,

    /// <summary>Destroys the system's node.</summary>
    Destroy,

    /// <summary>Calls every <see cref="IParticleSystemStoppedHandler"/> on the system's node.</summary>
    Callback,
}
