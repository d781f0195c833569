namespace Coinmill.Engine;

/// <summary>Whether particles move with their node (local) or stay where they were born (world).</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}
