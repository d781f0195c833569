namespace Coinmill.Engine;

/// <summary>A component told when a system on its node with the callback stop action has stopped.</summary>
public interface IParticleSystemStoppedHandler
{
    void OnParticleSystemStopped(ParticleSystem system);
}
